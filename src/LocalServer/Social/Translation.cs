namespace Zyr.LocalServer;

/// <summary>
/// Stands in for the translation service behind the server. It knows only the lines that the kingdom's lords write in other
/// tongues, and answers one of them with its Arabic, echoing the tag and type by which the client finds the line or comment.
/// Any other text is refused, so that nothing untranslated is ever shown as a translation. The request is signed with the key
/// the servers share with the client, so that nobody else can spend the service.
/// </summary>
internal static class Translation
{
    private const string Arabic = "ar";

    [Handles(Cmd.Translate)]
    private static TranslationServerVO Translate(World world, TranslateRequest request)
    {
        world.CheckSignature(request.v, request.msg);
        var translated = request.tolang == Arabic ? ForeignLines.InArabic(request.msg) : null;
        Refusal.Unless(translated is not null, ErrorCode.NoTranslation, "no translation");
        return new() { msg = translated, tag = request.tag ?? "", type = request.type ?? 0 };
    }
}
