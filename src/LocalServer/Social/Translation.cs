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
    private static TranslationServerVO Translate(World world, TranslateRequest request)
    {
        world.CheckSignature(request.v, request.msg);
        Refusal.Unless(IsLanguage(request.tolang), ErrorCode.BadRequest, "bad language");
        Refusal.Unless(request.source is null or "" || IsLanguage(request.source), ErrorCode.BadRequest, "bad source language");
        return new() { msg = $"[{request.tolang}] {request.msg}", tag = request.tag ?? "", type = request.type ?? 0 };
    }

    private static bool IsLanguage(string code) => code.Length is > 0 and <= LanguageLength && code.All(char.IsAsciiLetter);
}
