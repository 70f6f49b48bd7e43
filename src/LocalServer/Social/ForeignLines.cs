namespace Zyr.LocalServer;

/// <summary>
/// The lines that lords of other lands write in their own tongue, each with its Arabic: a visitor in the kingdom's chat, and the
/// lords of a kingdom where no person lives on the channel between kingdoms. They are the kingdom's own, so the translation that
/// the server stands in for knows them, and only them.
/// </summary>
internal static class ForeignLines
{
    public const string English = "en";

    /// <summary>The mark that ends a line written in English.</summary>
    public const string Mark = ChatConstants.TRANSLATION_FLAG + English;

    public static readonly IReadOnlyList<(string Said, string Arabic)> Lines =
    [
        ("Greetings from across the dunes, friends!", "تحياتنا إليكم من وراء الكثبان يا أصدقاء!"),
        ("Anyone up for a joint rally this weekend?", "من يشاركنا حشدًا مشتركًا في نهاية هذا الأسبوع؟"),
        ("Your alliance keeps the roads safe. Thank you.", "تحالفكم يحفظ الطرق آمنة. شكرًا لكم."),
        ("Looking for an ally near the oasis.", "أبحث عن حليف قرب الواحة."),
    ];

    private static readonly Dictionary<string, string> Arabic = Lines.ToDictionary(line => line.Said, line => line.Arabic, StringComparer.Ordinal);

    /// <summary>The Arabic of a line written in another tongue, or null when it is not one of these.</summary>
    public static string? InArabic(string said) => Arabic.GetValueOrDefault(said.Trim());
}
