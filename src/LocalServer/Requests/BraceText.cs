namespace Zyr.LocalServer;

/// <summary>Writes rows of numbers the way some replies carry them inside a text: "{{2,6,50},{1,40001,3}}".</summary>
internal static class BraceText
{
    public static string Of(IEnumerable<int[]> rows) => JsonUtil.ToJson(rows).Replace('[', '{').Replace(']', '}');
}
