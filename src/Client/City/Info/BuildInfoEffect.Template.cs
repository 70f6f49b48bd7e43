/*
 * Builds the node tree of the building summary. Create makes the rows and the troop plate and
 * leaves them hidden, and SetData later decides which of them appear.
 */
namespace Zyr.City;

public sealed partial class BuildInfoEffect
{
    private const int MostRows = 4, RowHeight = 36, Gap = 11, TroopHeight = 132;

    public static BuildInfoEffect Create(int width)
    {
        // The rows must exist before Holding, which takes their plates as children. MostRows has
        // to cover the longest list that LinesOf returns.
        var view = new BuildInfoEffect { rows = [.. Enumerable.Range(0, MostRows).Select(place => CreateRow(width, place))] };
        return view.Holding([.. view.rows.Select(row => row.Plate)]).Holding(
            view.troopPart = Kit.Plate("row_plate", width, TroopHeight).Holding(
                Kit.ItemCell(out view.troopico, out view.lblTroopLevel, 108).At(68, -TroopHeight / 2f),
                view.lblTitle = Kit.Note().Leading().Fit(width - 156).At(140, -42),
                view.lblTroopName = Kit.Heading().Leading().At(140, -84)).Hidden());
    }

    private static Row CreateRow(int width, int place)
    {
        var (title, amount, bonus) = (Piece(), Piece(), Piece());
        var line = Kit.HStack(Gap, title, amount, bonus).Aligned(Align.Centre).Pivoted(Pivot.Left).At(14, -RowHeight / 2f);
        // Rows stack downwards from the top: place 2 sits at -72.
        var plate = Kit.TableRow(width, RowHeight, place, line).At(0, -RowHeight * place).Hidden();
        return new Row(plate, title, amount, bonus);

        static Label Piece() => Kit.Text();
    }
}
