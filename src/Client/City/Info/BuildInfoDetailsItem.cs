/*
 * Draws one line of a level table, either the head or a level, with cells created as needed. A
 * special table ends each row in a long sentence that wraps and sets the row's height; other
 * tables share the full width among their columns. BuildInfoDetails also uses an instance as a
 * measure, calling GetHeight on it for each row before rows are filled.
 */
namespace Zyr.City;

/// <summary>A row of a <see cref="LevelTable"/>, or its head.</summary>
public sealed class BuildInfoDetailsItem : ViewListItem
{
    public const int TableWidth = 960;
    public const string LIGHT = "common_table_light", DARK = "common_table_dark", SELECT = "common_table_select";

    public const int RowHeight = 44;

    private const int SentenceWidth = 660, Padding = 16;

    /// <summary>A row at least this high, as the rows of a short table are, writes its figures large.</summary>
    private const int TallRow = 64;

    public Sprite bg = null!;

    /// <summary>
    /// This only grows: a reused row keeps its cells, and those beyond the current texts are
    /// blanked by ShowCells.
    /// </summary>
    private readonly List<Label> cells = [];
    private Label sentence = null!;

    public static BuildInfoDetailsItem Create() => Kit.Prototype<BuildInfoDetailsItem>(row =>
        row.bg = Kit.Plate(LIGHT, TableWidth, RowHeight).Solid().Holding(row.sentence = Kit.Paragraph(SentenceWidth - Padding).Leading()));

    public void ShowHead(LevelTable table)
    {
        bg.SpriteName = "dark_plate";
        ShowCells(table.Head, table, Tone.Gold);
    }

    public void SetData(LevelTable table, int index)
    {
        // Rows start at level 1, so index 4 is lit when the current level is 5.
        var isCurrent = index + 1 == table.CurrentLevel;
        var tone = isCurrent ? Tone.Link : Tone.Ink;
        (bg.SpriteName, bg.Height) = (isCurrent ? SELECT : index % 2 == 0 ? LIGHT : DARK, GetHeight(table, index));
        // GetHeight above has already put in the sentence and given the plate its height, both of
        // which this placement depends on.
        sentence.Toned(tone).At(TableWidth - SentenceWidth, -bg.Height / 2f);
        ShowCells(table.IsSpecial ? table.Rows[index][..^1] : table.Rows[index], table, tone);
        cells.ForEach(cell => cell.FontSize = !table.IsSpecial && bg.Height >= TallRow ? Theme.LargeSize : Theme.NormalSize);
    }

    /// <summary>Takes in the row's sentence, if it has one, and answers the height that the row needs.</summary>
    public int GetHeight(LevelTable table, int index)
    {
        // The text is set before measuring because the label's height follows from it, so calling
        // this changes the instance.
        sentence.Text = table.IsSpecial ? table.Rows[index][^1] : "";
        return table.IsSpecial ? Math.Max(sentence.Height + Padding, RowHeight) : Math.Max(table.RowHeight, RowHeight);
    }

    private void ShowCells(string[] texts, LevelTable table, Tone tone)
    {
        // In a special table the last heading belongs to the sentence, so three headings give two
        // columns of 150 in the 300 units left, and the third heading spans the 660 beyond them.
        var (columns, room) = table.IsSpecial ? (table.Head.Length - 1, TableWidth - SentenceWidth) : (table.Head.Length, TableWidth);
        while (cells.Count < texts.Length)
            cells.Add(Kit.Text().Set(cell => Node.Add(cell)));
        foreach (var (column, cell) in cells.Index())
        {
            // The minimum of 1 avoids dividing by zero when the sentence is the only column.
            var step = room / Math.Max(columns, 1);
            var (x, width) = column < columns ? (column * step, step) : (room, SentenceWidth);
            cell.Text = texts.ElementAtOrDefault(column) ?? "";
            cell.Toned(tone).Fit(width - Padding).At(x + width / 2f, -bg.Height / 2f);
        }
    }
}
