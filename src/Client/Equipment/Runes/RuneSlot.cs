namespace Zyr.Equipment;

/// <summary>One place on the bench: a rune's picture on its ground, with its level under it.</summary>
public sealed class RuneSlot : Component
{
    public Picture picture = null!;
    public Sprite ground = null!;
    public Label level = null!;

    public static RuneSlot Create(int side)
    {
        var slot = new RuneSlot();
        var cell = slot.ground = Kit.ItemCell(out slot.picture, side);
        slot.level = Kit.Caption().Pin(cell, Pivot.Bottom, 0, -18);
        cell.With(slot);
        return slot;
    }

    /// <summary>A rune, or an empty place.</summary>
    public void Show(Rune? rune)
    {
        picture.Texture = null;
        picture.Node.SetActive(rune is not null);
        level.Text = rune?.formatLevel ?? "";
        if (rune is not null)
            ItemProxy.Instance.loadItemIconTexture2D(rune.ico, texture => picture.Texture = texture, picture);
    }
}
