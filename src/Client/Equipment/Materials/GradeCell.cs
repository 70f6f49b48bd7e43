namespace Zyr.Equipment;

/// <summary>A cell that shows a grade of a material or a gem on the ground of its quality, or nothing.</summary>
public sealed class GradeCell : Component
{
    public Picture ico = null!, quality = null!;
    public Label? lblNum;
    public Label lblLevel = null!;
    public Sprite cell = null!;

    public static GradeCell Create(int side, bool withCount)
    {
        var it = new GradeCell();
        if (withCount)
        {
            it.cell = Kit.ItemCell(out it.ico, out var count, side).WithQuality(out it.quality);
            it.lblNum = count;
        }
        else
        {
            it.cell = Kit.ItemCell(out it.ico, side).WithQuality(out it.quality);
        }

        it.lblLevel = Kit.Caption().Small().Pin(it.cell, Pivot.TopLeft, 22, -18);
        it.cell.With(it);
        return it;
    }

    public void ShowMaterial(ItemVO material)
    {
        Clear();
        ItemProxy.Instance.loadItemIconTexture2D(material.getIcoPath(), texture => ico.Texture = texture, ico);
        (quality.Texture, quality.Color) = (ItemProxy.Instance.loadIcoBGTexture(material.id), Utils.getQualityColor(material.quality));
        lblNum?.Text = material.count.FormatWithComma();
    }

    public void ShowGem(EquipGemVO gem)
    {
        Clear();
        EquipProxy.Instance.loadGemIconTexture2D(gem.itemGDS, texture => ico.Texture = texture, ico);
        (quality.Texture, quality.Color) = (ItemProxy.Instance.loadIcoBGTexture(gem.ID), Utils.getQualityColor(gem.GemLevel));
        lblNum?.Text = gem.count.FormatWithComma();
        lblLevel.Text = $"+{gem.GemLevel}";
    }

    public void Clear()
    {
        (ico.Texture, quality.Texture, lblLevel.Text) = (null, null, "");
        lblNum?.Text = "";
    }

    /// <summary>
    /// A number that rises from the cell and fades: green with a plus for a gain, red for a loss, light and edged in dark so that
    /// it reads over the gem's picture.
    /// </summary>
    public void Fly(int change)
    {
        if (change == 0)
            return;
        var label = Kit.Caption(change > 0 ? $"+{change.FormatWithComma()}" : change.FormatWithComma()).Large()
            .Toned(change > 0 ? Tone.LightGood : Tone.LightBad);
        cell.Node.Add(label.Node);
        label.Node.LocalPosition = new(0, -20, 0);
        Tween.Move(label.Node, new(0, 60, 0), FlySeconds).OnEnd(() => label.Node.Destroy());
    }

    private const float FlySeconds = 0.6f;
}
