namespace Zyr.Equipment;

/// <summary>
/// One rune in a cell: its picture, its level in Roman figures and, where the cell has room for it, how many the player owns. A rune
/// the player has none of is drawn grey.
/// </summary>
public sealed class RuneItem : Component
{
    /// <summary>How far under its cell the level stands; rows leave this much room.</summary>
    public const int LevelGap = 16;

    public Picture icoRune = null!;
    public Sprite? bg, select;
    public Label lblLevel = null!;
    public Label? lblNumber;
    public Rune? vo;

    /// <summary>
    /// A cell of the given side; with a count it also shows how many are owned, with a selection it can be marked. On a dark plate
    /// its level is written in the light ink of captions.
    /// </summary>
    public static RuneItem Create(int side, bool withCount = false, bool selectable = false, bool onDark = false)
    {
        var item = new RuneItem();
        Sprite cell;
        if (withCount)
        {
            cell = Kit.ItemCell(out item.icoRune, out var count, side);
            item.lblNumber = count;
        }
        else
        {
            cell = Kit.ItemCell(out item.icoRune, side);
        }

        item.bg = Kit.Sprite("cell_select").Fill(cell, new Insets(-4)).Hidden();
        item.bg.Node.SetSiblingIndex(0);
        if (selectable)
        {
            cell.WithSelection(out var glow);
            item.select = glow;
        }

        item.lblLevel = (onDark ? Kit.Caption() : Kit.Text()).Small().Pin(cell, Pivot.Bottom, 0, -LevelGap);
        cell.With(item);
        return item;
    }

    /// <summary>Shows a rune; <paramref name="isActive"/> lights its cell as one of the active set.</summary>
    public void SetData(Rune rune, bool isActive)
    {
        vo = rune;
        icoRune.Texture = null;
        ItemProxy.Instance.loadItemIconTexture2D(rune.ico, texture => icoRune.Texture = texture, icoRune);
        lblLevel.Text = rune.formatLevel;
        var count = rune.count;
        lblNumber?.Text = count.FormatWithComma();
        icoRune.Grey = count < 1;
        bg?.Node.SetActive(isActive);
    }

    public void Select() => select?.Node.SetActive(true);

    public void UnSelect() => select?.Node.SetActive(false);
}
