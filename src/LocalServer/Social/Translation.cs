namespace Zyr.LocalServer;

/// <summary>
/// Stands in for the translation service behind the server: it answers with the text marked as translated into the language
/// asked for, and echoes the tag and type by which the client finds the line or comment. The request is signed with the key
/// the servers share with the client, so that nobody else can spend the service.
/// </summary>
internal static class Translation
{
    private const int LanguageLength = 8;

    /// <summary>
    /// Every signed request is answered, since the client waits on the answer with nothing else to end the wait: a language that
    /// cannot be read, or one that is already the text's own, leaves the text as it was.
    /// </summary>
    [Handles(Cmd.Translate)]
    private static TranslationServerVO Translate(World world, TranslateRequest request)
    {
        world.CheckSignature(request.v, request.msg);
        var translated = IsLanguage(request.tolang) && request.source != request.tolang ? $"[{request.tolang}] {request.msg}" : request.msg;
        return new() { msg = translated, tag = request.tag ?? "", type = request.type ?? 0 };
    }

    private static bool IsLanguage(string code) => code.Length is > 0 and <= LanguageLength && code.All(char.IsAsciiLetter);
}
