namespace Zyr.Client.Tests.Robustness;

/// <summary>
/// A player who taps at random, on a few seeds and from a new and a grown city. The long form is run by setting
/// ZYR_RANDOM_ACTIONS (say 20000) and, if wanted, ZYR_RANDOM_SEEDS (a comma-separated list); the drawn form by ZYR_DRAWN_ACTIONS
/// and ZYR_DRAWN_SEEDS; the slow link's by ZYR_SLOW_ACTIONS and ZYR_SLOW_SEEDS.
/// </summary>
public sealed class RandomPlayJourneys
{
    private const int ShortRun = 150, ShortDrawnRun = 15, FirstUnit = 101, GuardSword = 10211, GuardHelmet = 10221, SlowestReplyMs = 2500;

    private static readonly int Actions = int.TryParse(Environment.GetEnvironmentVariable("ZYR_RANDOM_ACTIONS"), out var actions) ? actions : ShortRun;

    private static readonly int SlowActions = int.TryParse(Environment.GetEnvironmentVariable("ZYR_SLOW_ACTIONS"), out var slow) ? slow : ShortRun;

    private static readonly int DrawnActions =
        int.TryParse(Environment.GetEnvironmentVariable("ZYR_DRAWN_ACTIONS"), out var drawn) ? drawn : ShortDrawnRun;

    public static TheoryData<int> Seeds => [.. SeedsFrom("ZYR_RANDOM_SEEDS", "1,2,3")];

    public static TheoryData<int> SlowSeeds => [.. SeedsFrom("ZYR_SLOW_SEEDS", "2")];

    /// <summary>Seeds, each with the scale of the window drawn in: the logical screen's size for even ones, a larger desktop's for odd.</summary>
    public static TheoryData<int, float> DrawnSeeds =>
        [.. SeedsFrom("ZYR_DRAWN_SEEDS", "4").Select(seed => (seed, seed % 2 == 0 ? 1f : 1.2f))];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_random_player_breaks_nothing_and_leaves_the_client_agreeing_with_the_server(int seed)
    {
        using var game = Start(seed);
        var player = new RandomPlayer(game, seed);
        try
        {
            player.Play(Actions);
        }
        finally
        {
            // How far a long run reached, for people to read.
            if (Actions > ShortRun)
                File.WriteAllLines(Path.Combine(Repository.Root, "artifacts", $"random-reach-{seed}.txt"), player.Seen);
        }
    }

    /// <summary>
    /// The same player on a link whose every reply comes a second or two late, as the seed says: he taps on, opens windows again and
    /// backs out of them while their requests wait, so that replies land on windows that have closed or were opened anew.
    /// </summary>
    [Theory]
    [MemberData(nameof(SlowSeeds))]
    public void A_random_player_on_a_slow_link_breaks_nothing_and_leaves_the_client_agreeing_with_the_server(int seed)
    {
        using var game = Start(seed);
        var delay = TimeSpan.FromMilliseconds(new Random(-seed).Next(SlowestReplyMs / 4, SlowestReplyMs));
        game.Arrange(world => world.SlowReplies(delay));
        new RandomPlayer(game, seed).Play(SlowActions);
    }

    /// <summary>
    /// Every frame is drawn as the window draws it, copying what looks as it did from pixels kept since the frames before, and the
    /// last frame of each action must look as the screen drawn straight. Drawing on the processor is slow, so the short form is short.
    /// </summary>
    [Theory]
    [MemberData(nameof(DrawnSeeds))]
    public void Frames_drawn_from_kept_pixels_look_as_the_screen_drawn_straight_through_random_play(int seed, float scale)
    {
        using var game = Start(seed);
        using var drawn = new DrawnFrames(game, scale);
        var player = new RandomPlayer(game, seed);
        for (var action = 1; action <= DrawnActions; action++)
        {
            player.Act(1);
            if (drawn.Difference($"drawn-{seed}") is { } difference)
                throw game.Failure($"Seed {seed}, action {action}, after: {string.Join("; ", player.Diary.TakeLast(12))}\n{difference}");
        }
    }

    /// <summary>
    /// Odd seeds start a new lord, who meets the first-time tutorial on seeds 1, 5, 9 and so on; even ones a grown lord in an
    /// alliance, with a dragon, equipment to wear and forge, letters of every kind and lords who talk, so that taps reach the
    /// alliance, chat, mail, the dragon, the blacksmith, the events and offers.
    /// </summary>
    private static Game Start(int seed) => Game.Start(world =>
    {
        if (seed % 4 == 1)
            world.Player.Learning();
        if (seed % 2 != 0)
            return;
        world.ChattyLords();
        world.Player.GrownCity(castleLevel: 10).Level(12).Resources(500_000).Gold(5_000).Troops(FirstUnit, 2_000)
            .Has(ResourceConstants.SLIVER, 50_000).InAlliance(AlliancePosition.R4).AllyAsksForHelp().GiftsWaiting()
            .Dragon(type: 0, level: 5).Building(BuildingConstants.BLACKSMITH).Owning(GuardSword).Wearing(GuardHelmet).MailOfEveryKind();
    });

    private static IEnumerable<int> SeedsFrom(string variable, string otherwise) =>
        (Environment.GetEnvironmentVariable(variable) ?? otherwise).Split(',').Select(int.Parse);
}
