/*
 * Launches a game whose server has revised one table and spoiled it in a named way, then checks
 * that the client runs on the table built into it. Each case pairs a table with a damage, and the
 * switch turns the damage's name into an edit of the text, with Rows for edits of whole lines. The
 * test waits for the main scene before it looks at the table in use and at the log.
 */
using System.Text.RegularExpressions;
using Zyr.LocalServer;

namespace Zyr.Client.Tests.Robustness;

/// <summary>Tables revised on the server but spoiled on the way: the game still starts, on the tables it came with.</summary>
public sealed class DamagedTableJourneys
{
    [Theory]
    [InlineData("GDS_gameconfig", "cut short")]
    [InlineData("GDS_items", "cut short")]
    [InlineData("GDS_items", "noise")]
    [InlineData("GDS_buildings", "numbers spoiled")]
    [InlineData("GDS_gameconfig", "empty")]
    [InlineData("GDS_buildings", "numbers enormous")]
    [InlineData("GDS_items", "numbers enormous")]
    [InlineData("GDS_building_levels", "numbers fractional")]
    [InlineData("GDS_resources", "a row doubled")]
    [InlineData("GDS_resources", "a row lost")]
    [InlineData("GDS_research", "a key repeated")]
    [InlineData("GDS_level_achievement", "a listed number infinite")]
    [InlineData("GDS_level_achievement", "a listed number fractional")]
    [InlineData("GDS_dragon_stage", "a listed cost infinite beside empty ones")]
    public void A_damaged_table_from_the_server_neither_crashes_nor_stops_the_game(string table, string damage)
    {
        // "empty" has no arm and falls to the last one, as a misspelt name would. The number
        // patterns need a comma before the digits, so the first column keeps its keys: "7,12,x"
        // becomes "7,12.5,x" under "numbers fractional".
        using var game = Game.Launch(world => world.ReviseTable(table, text => damage switch
        {
            "cut short" => text[..(text.Length / 2)],
            "noise" => new string([.. text.Select((c, i) => (char)(c ^ (i % 7)))]),
            "numbers spoiled" => string.Concat(text.Select(c => char.IsDigit(c) ? 'x' : c)),
            "numbers enormous" => Regex.Replace(text, "(?<=,)[0-9]+(?=,|\r?$)", "99999999999999999999", RegexOptions.Multiline),
            "numbers fractional" => Regex.Replace(text, "(?<=,)[0-9]+(?=,|\r?$)", "$0.5", RegexOptions.Multiline),
            "a row doubled" => Rows(text, lines => lines.Insert(1, lines[1])),
            "a row lost" => Rows(text, lines => lines.RemoveAt(4)),
            "a listed number infinite" => Regex.Replace(text, "(?<=\"\\[\\{[0-9]+,)[0-9]+", "Infinity"),
            "a listed number fractional" => Regex.Replace(text, "(?<=\"\\[\\{[0-9]+,)[0-9]+", "$0.5"),
            "a listed cost infinite beside empty ones" => text.Replace("\"[{20701,1}]\"", "\"[{20701,Infinity}]\""),
            "a key repeated" => Rows(text, lines => lines[2] = lines[1][..lines[1].IndexOf(',')] + lines[2][lines[2].IndexOf(',')..]),
            _ => "",
        }));
        game.AwaitMainScene();
        // The whole text is compared, so a table taken in part fails too.
        Assert.Equal(Resources.LoadText(GDSVersionController.GetBuildinPath(table)), GDSManager.Instance.GetGDS(table));
        Assert.Contains(game.Logged, line => line.Message.StartsWith($"The downloaded table {table} is damaged"));
    }

    /// <summary>The text with its lines, the header first, changed.</summary>
    private static string Rows(string text, Action<List<string>> change)
    {
        // Splitting at the line feed alone keeps any carriage return on its line, so untouched
        // rows are joined again exactly as they were.
        var lines = text.Split('\n').ToList();
        change(lines);
        return string.Join('\n', lines);
    }
}
