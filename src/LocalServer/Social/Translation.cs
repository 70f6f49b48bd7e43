namespace Zyr.LocalServer;

/// <summary>
/// Stands in for the translation service behind the server: it answers with the text marked as translated into the language
/// asked for, and echoes the tag and type by which the client finds the line or comment. The request is signed with the key
/// the servers share with the client, so that nobody else can spend the service.
/// </summary>
internal static class Translation
{
    private const int LanguageLength = 8;

    [Handles(Cmd.Translate)]
    private static TranslationServerVO Translate(World world, string msg, string tolang, string v, string tag = "", int type = 0)
    {
        world.CheckSignature(v, msg);
        Refusal.Unless(tolang.Length is > 0 and <= LanguageLength && tolang.All(char.IsAsciiLetter), ErrorCode.BadRequest, "bad language");
        return new() { msg = $"[{tolang}] {msg}", tag = tag, type = type };
    }
}
