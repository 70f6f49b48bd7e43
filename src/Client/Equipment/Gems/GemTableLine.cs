namespace Zyr.Equipment;

/// <summary>
/// A line of a gem's table on the navy plates of the catalogue and of the gem picker: a name, and a value in the tone of a gain.
/// Every line is a light one, a little apart from the next, since a table's dark line is a shade laid over its ground and on the
/// navy plate it would drown the figures.
/// </summary>
internal static class GemTableLine
{
    public const int Height = 32, Gap = 4;

    private const int Inside = 14;

    public static Node Of(int width, string name, string value) => Kit.TableRow(
        width,
        Height,
        0,
        Kit.Text(name).Small().Leading().Fit(width / 2).At(Inside, -Height / 2f).Node,
        Kit.Text(value).Small().Toned(Tone.Good).Trailing().Fit(width / 2 - 2 * Inside).At(width - Inside, -Height / 2f).Node).Node;
}
