namespace Zyr.UI;

public static partial class Kit
{
    public const int FoldHeaderHeight = 58;

    /// <summary>
    /// The header of a part that opens and closes on a tap: a minus while it is open, a plus while it is closed, where reading starts,
    /// then its title, and a count that follows the title's length.
    /// </summary>
    public static Sprite FoldHeader(int width, Action onTap, out Sprite open, out Sprite closed, out Label title, out Label count)
    {
        const float middle = -FoldHeaderHeight / 2f;
        var header = DarkPlate(
            width,
            FoldHeaderHeight,
            open = Sprite("sign_minus", 36, 36).At(34, middle),
            closed = Sprite("sign_plus", 36, 36).At(34, middle),
            HStack(10, title = Caption(), count = Caption().Toned(Tone.Gold)).Pivoted(Pivot.Left).At(66, middle).Node);
        return header.OnTap(onTap);
    }
}
