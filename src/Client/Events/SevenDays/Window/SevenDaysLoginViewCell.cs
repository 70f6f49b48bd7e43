/*
 * Builds one day's cell and redraws it from that day's reward and the number of days claimed.
 * SetData must come before PlayerEffect, because it hides the glow each time; the view then lights
 * the one cell that can be claimed. ShowItem is static so that the window's large panel draws its
 * picture in the same way.
 */
namespace Zyr.Events;

/// <summary>A day of the seven: its reward with the count, greyed and ticked once claimed, lit while it is today's to claim.</summary>
public sealed class SevenDaysLoginViewCell : Component
{
    public const int Side = 104;

    public Label lblCount = null!;
    public Picture ico = null!, quality = null!;
    public Sprite ClaimTag = null!, bg = null!;
    public Node effect = null!;

    /// <summary>The day, counted from 1.</summary>
    public int tag;

    public bool isClaimed { get; private set; }

    public SevenDayShown? vo { get; private set; }

    public static SevenDaysLoginViewCell Create(int day)
    {
        var cell = new SevenDaysLoginViewCell { tag = day };
        var area = Kit.Area(Side, Side + 34,
            cell.effect = Kit.Group(
                Kit.Sprite("cell_select", Side + 14, Side + 14).At(Side / 2f, -Side / 2f),
                Landmark.Sparkles(width: 0.8f).Node.Set(it => it.LocalPosition = new(Side / 2f, -Side / 2f, 0))).Hidden(),
            cell.bg = Kit.ItemCell(out cell.ico, out cell.lblCount, Side).WithQuality(out cell.quality).At(Side / 2f, -Side / 2f),
            cell.ClaimTag = Kit.Icon("sign_tick", 46).At(Side - 18, -20),
            Kit.Text(I18n.T("dialog.sevendaylogin.day", ("Day", day))).Small().At(Side / 2f, -Side - 18));
        area.Node.Attach(cell);
        area.OnTap(cell.OnClick);
        return cell;
    }

    public void SetData(SevenDayShown day, int claimed)
    {
        // Writes the day number into the shared reward object, where the view's ShowNext reads it
        // for the caption. The cells must therefore be filled before the panel.
        day.Reward.tag = tag;
        vo = day;
        // Without a table item the picture is left as it was, but the count and the claimed state
        // are still drawn.
        if (day.Item is { } item)
            ShowItem(item, ico, quality);
        lblCount.Text = day.Reward.item_count.FormatWithComma();
        // With claimed at 3, days 1 to 3 are ticked and day 4 is the next.
        isClaimed = claimed >= tag;
        (ico.Grey, quality.Grey) = (isClaimed, isClaimed);
        bg.Color = isClaimed ? Spent : Color.White;
        ClaimTag.Node.SetActive(isClaimed);
        // Clears the glow of an earlier refresh, so that it does not stay on a day just claimed.
        effect.SetActive(false);
    }

    public void PlayerEffect() => effect.SetActive(true);

    /// <summary>Tells what the day's item is.</summary>
    public void OnClick()
    {
        if (vo?.Item is { } item)
            UIItemTip.Show(item.name, item.desc, ico);
    }

    /// <summary>An item's picture on its quality's ground, as the bag shows it.</summary>
    public static void ShowItem(ItemVO item, Picture icon, Picture ground)
    {
        ItemProxy.Instance.loadItemIconTexture2D(item.getIcoPath(), texture =>
        {
            // The texture can arrive after the window has closed, when the picture no longer
            // exists.
            if (icon.Exists())
                icon.Texture = texture;
        }, icon);
        (ground.Texture, ground.Color) = (ItemProxy.Instance.loadIcoBGTexture(item), Utils.getQualityColor(item.quality));
    }

    private static readonly Color Spent = Color.FromRgb(0xB0B0B0);
}
