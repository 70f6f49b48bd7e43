namespace Zyr.Social;

/// <summary>A block of a scout report, stacked under the one before it: it tells its height and where it ends.</summary>
public abstract class ScoutPanel : Component
{
    public const int Width = 1000;

    /// <summary>The height of the band that heads a block.</summary>
    public const int HeaderHeight = 56;

    public abstract float height { get; }

    public float bottom => Node.Y - height;

    /// <summary>Shows the block right under another, a small gap apart.</summary>
    public void PlaceUnder(ScoutPanel other) => Node.At(0, other.bottom - 5);

    /// <summary>The band at a block's head, with its title on the right and its count on the left.</summary>
    protected static Sprite Header(string sprite, out Label title, out Label number) => Kit.Plate(
        sprite, Width, HeaderHeight,
        title = Kit.Caption().Leading().Set(it => it.MaxWidth = Width / 2).At(24, -HeaderHeight / 2f),
        number = Kit.Caption().Toned(Tone.Gold).Trailing().At(Width - 24, -HeaderHeight / 2f)).Pivoted(Pivot.TopLeft);
}
