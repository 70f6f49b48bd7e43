namespace Zyr.Benchmarks;

/// <summary>A kingdom's channel read far back: thousands of lines, short and long, with emoji and cells in them.</summary>
internal static class ChatBenchmarks
{
    private const int Lines = 5_000, Strokes = 6;

    private static readonly string[] Sayings =
    [
        "أهلًا #003",
        "من يبيع الخشب عند 200:300؟ أدفع ذهبًا #041",
        "هاجمنا لورد من تحالف آخر عند 412:96 قبل قليل، فاحذروا جميعًا وارفعوا الدروع قبل الليل #037 #062 وأرسلوا المدد إلى القلعة",
        "#000#005#010",
        "شكرًا على المساعدة يا رفاق، وصلت الموارد كاملة وبدأت ترقية القلعة إلى المستوى التالي، وسأرد الجميل متى احتاج أحدكم #054",
    ];

    /// <summary>The frames of dragging through a channel of five thousand lines.</summary>
    public static FrameTimes Scrolling(GameWindow window, ReferenceFrame between)
    {
        using var game = Games.Start(world => world.QuietLords());
        game.Tap(I18n.T("hud.chat"));
        var kingdom = game.Find<ChatNavigation>().kingdomView;
        var lines = Enumerable.Range(0, Lines)
            .Select(index => new ChatVO(index % 40 + 2, $"لورد {index % 40}", Sayings[index % Sayings.Length], index % 12, 0, 0, 1, "TAG"))
            .ToList();
        kingdom.Clear();
        kingdom.OnUpdate(lines, lines.Count, lines.Count);
        game.Frames(5);
        return FrameTimes.Swiping(game, window, kingdom.listview, Strokes, between);
    }
}
