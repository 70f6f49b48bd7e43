using Zyr.LocalServer;

namespace Zyr.Client.Tests.Robustness;

/// <summary>
/// Tables revised on the server with odd values in a few cells, rows dropped or doubled: shaped as the tables the game knows, so
/// they are taken, and the game must still start and be played without falling over or hanging. The long form sets
/// ZYR_TABLE_SEEDS (a comma-separated list) and ZYR_TABLE_ACTIONS.
/// </summary>
public sealed class MutatedTableJourneys
{
    private const int FirstUnit = 101;

    private static readonly string[] Oddities = ["0", "-1", "-2147483648", "2147483647", "99999999", "0.5", "1e15", "NaN", "Infinity"];

    private static readonly int Actions = int.TryParse(Environment.GetEnvironmentVariable("ZYR_TABLE_ACTIONS"), out var actions) ? actions : 80;

    /// <summary>
    /// These repeat a research's key, double a row of the resources, and drop the row of a monster that the map then shows: each
    /// once made the game fall over.
    /// </summary>
    public static TheoryData<int> Seeds => [.. (Environment.GetEnvironmentVariable("ZYR_TABLE_SEEDS") ?? "19,44,197").Split(',').Select(int.Parse)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Tables_with_odd_values_neither_crash_nor_hang_the_game(int seed)
    {
        var chance = new Random(seed);
        var tables = typeof(GDS).GetFields().Where(field => field.IsLiteral).Select(field => (string)field.GetRawConstantValue()!)
            .Where(name => name.StartsWith("GDS_") && File.Exists(Path.Combine(Repository.BuiltIn, "GDS", name + ".csv"))).Order().ToList();
        var spoiled = Enumerable.Range(0, 2).Select(_ => tables[chance.Next(tables.Count)]).Distinct().ToList();
        using var game = Game.Launch(world =>
        {
            world.Player.GrownCity(castleLevel: 8).Resources(500_000).Gold(5_000).Troops(FirstUnit, 2_000);
            foreach (var table in spoiled)
                world.ReviseTable(table, text => Mutate(text, chance));
        });
        // A monster of a type that the tables lack wears the default face, and says so.
        game.Expect("GDS not found!");
        game.AwaitMainScene();
        new RandomPlayer(game, seed).Act(Actions);
    }

    private static string Mutate(string text, Random chance)
    {
        var lines = text.Split('\n').ToList();
        for (var change = chance.Next(3, 16); change > 0 && lines.Count > 2; change--)
        {
            var row = chance.Next(1, lines.Count);
            if (lines[row].Trim().Length == 0)
                continue;
            switch (chance.Next(6))
            {
                case 0:
                    lines.RemoveAt(row);
                    break;
                case 1:
                    lines.Insert(row, lines[row]);
                    break;
                default:
                    var cells = lines[row].TrimEnd('\r').Split(',');
                    var numbers = Enumerable.Range(0, cells.Length).Where(i => double.TryParse(cells[i], out _)).ToList();
                    if (numbers.Count > 0)
                        cells[numbers[chance.Next(numbers.Count)]] = Oddities[chance.Next(Oddities.Length)];
                    lines[row] = string.Join(',', cells) + (lines[row].EndsWith('\r') ? "\r" : "");
                    break;
            }
        }
        return string.Join('\n', lines);
    }
}
