namespace Zyr.LocalServer;

/// <summary>The text of replies and pushes. The client cuts the body out by position, so it is always there and always last.</summary>
internal static class ServerFrame
{
    public static string Success(int no, int cmd, object? body) => Write(no, cmd, 1, body ?? new EmptyClassVo());

    public static string Failure(int no, int cmd, Refusal refusal) =>
        Write(no, cmd, 0, new { error_no = refusal.Code, error_msg = refusal.Message, error_type = refusal.Type });

    public static string Push(int cmd, object? body) => Success(0, cmd, body);

    private static string Write(int no, int cmd, int succ, object body) =>
        JsonUtil.ToSparseJson(new { header = new { no, cmd, succ }, body });
}
