using System.Globalization;

namespace Zyr.Events;

/// <summary>One reward a chest may give: its picture on its quality's ground, and the count or the range of counts.</summary>
public sealed class ActivityLoginItem : Component
{
    public const int Side = 96, Step = Side + 18;

    public Picture ico = null!, imgQuality = null!;
    public Sprite sprite = null!;
    public Label lblCount = null!;

    public AttackMonsterItemVo? vo { get; private set; }

    public static ActivityLoginItem Create(AttackMonsterItemVo shown)
    {
        var cell = new ActivityLoginItem();
        var area = Kit.Area(Side, Side + 30,
            Kit.ItemCell(out cell.ico, Side).WithQuality(out cell.imgQuality).At(Side / 2f, -Side / 2f),
            cell.sprite = Kit.Icon("", Side - 30).At(Side / 2f, -Side / 2f),
            cell.lblCount = Kit.Text().Small().Set(it => it.MaxWidth = Step).At(Side / 2f, -Side - 16));
        area.Node.Attach(cell);
        area.OnTap(cell.ShowTooltip);
        cell.initData(shown);
        return cell;
    }

    public void initData(AttackMonsterItemVo shown)
    {
        vo = shown;
        var isItem = shown.type == RewardTypeConstants.ITEM;
        ico.SetActive(isItem);
        sprite.SetActive(!isItem);
        if (isItem && shown.item is { } item)
            SevenDaysLoginViewCell.ShowItem(item, ico, imgQuality);
        else
            sprite.SpriteName = shown.ico;
        // A fixed reward is given with a count somewhere in its range; a random one with its one count.
        lblCount.Text = shown.sCount >= 1
            ? string.Format(CultureInfo.InvariantCulture, "x{0}~{1}", shown.sCount, shown.tCount)
            : shown.count.ToString(CultureInfo.InvariantCulture);
    }

    public void ShowTooltip()
    {
        if (vo is null)
            return;
        UIItemTip.Show(vo.item?.name ?? vo.desc, vo.item?.desc ?? vo.desc, vo.item is null ? sprite : ico);
    }
}
