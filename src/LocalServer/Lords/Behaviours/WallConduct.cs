namespace Zyr.LocalServer;

/// <summary>Lords write on their own alliance's wall and on others'; some write in English, as lords of other lands do.</summary>
internal static class WallConduct
{
    private const int SeededComments = 14;

    private static readonly string[] Arabic =
    [
        "أهلًا بكم جميعًا! من يحتاج مساعدة في البناء؟",
        "شكرًا لمن ساعدني في ترقية القلعة.",
        "لا تنسوا فتح هدايا التحالف قبل أن ينتهي وقتها.",
        "نبحث عن أمراء نشيطين، والانضمام مفتوح.",
        "الحشد الليلة بعد الغروب. كونوا مستعدين.",
        "تحية من جيرانكم في الشمال!",
        "من يبيع الحجارة؟ أحتاجها للسور.",
    ];

    [On]
    private static void Write(Stirring stirring)
    {
        var walls = stirring.World.Alliances;
        if (walls.Count == 0) return;
        var wall = stirring.Alliance is { } own && stirring.Chance.Next(2) == 0 ? own : walls[stirring.Chance.Next(walls.Count)];
        stirring.Propose(new AllianceAddCommentRequest { allianceid = wall.Id, content = Line(stirring.Lord, stirring.Chance) }, 1);
    }

    /// <summary>Each wall of a new world has a few comments, some by outsiders, written through the wall's own rules.</summary>
    [On(order: 30)]
    private static void Seed(WorldPopulated populated)
    {
        var world = populated.World;
        var lords = world.Players.Where(player => player.IsNeighbour).ToList();
        foreach (var wall in world.Alliances)
        {
            for (var i = 0; i < world.Chance.Next(SeededComments); i++)
            {
                var writer = lords[world.Chance.Next(lords.Count)];
                world.Perform(writer, new AllianceAddCommentRequest { allianceid = wall.Id, content = Line(writer, world.Chance) });
            }
        }
    }

    private static string Line(Player writer, Random chance) => writer.IsRestless && chance.Next(3) == 0
        ? ForeignLines.Lines[chance.Next(ForeignLines.Lines.Count)].Said + ChatConstants.TRANSLATION_FLAG + ForeignLines.English
        : Arabic[chance.Next(Arabic.Length)];
}
