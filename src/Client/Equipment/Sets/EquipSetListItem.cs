/*
 * Draws one set as a row of the set list and keeps its crafting countdown running.
 * EquipSetListView calls initData with a ready SetRow and the current job; this fills the row and
 * ends in updateCraft, which starts or stops a tick each second. The tick is UpdateTimeLeft, which
 * cancels itself once there is no more progress to show. Taps on the row or its button are sent up
 * to EquipSetListView along with the set.
 */
namespace Zyr.Equipment;

/// <summary>What a row of the set list shows, worked out by its list's mediator.</summary>
public sealed record SetRow(EquipSetVO Set, string? IconName, string Name, string LevelDesc, string Buffs, bool IsCrafting);

/// <summary>A set in the set list: its icon, name, level, story and top bonuses, a bar while a piece of it is crafted, and its detail.</summary>
public sealed class EquipSetListItem : ViewListItem
{
    public const string TypeName = "EquipSetListItem";
    public const int RowWidth = 1056, RowHeight = 170;

    private const int Stripes = 6, StripeHeight = 26, BuffsX = 620, BuffsWidth = 250;

    public Picture ico = null!, quality = null!;
    public Label name = null!, lblBuffs = null!, level_desc = null!, lblTime = null!;
    public Node body = null!, workerGroup = null!, normal = null!;
    public Button button = null!;
    public Sprite bg = null!;
    public readonly Sprite[] buffBGs = new Sprite[Stripes];

    /// <summary>
    /// Null until initData has run, and taps do nothing until then.
    /// </summary>
    public EquipSetVO? equipVO { get; private set; }

    /// <summary>
    /// 1 while a piece of this set is crafted, otherwise 0. updateCraft reads it, so it must be set
    /// before that call.
    /// </summary>
    public int craftStatus;
    /// <summary>
    /// The list's one job, handed to its rows alike; craftStatus decides whether this row shows it.
    /// </summary>
    public Worker? worker;

    public static EquipSetListItem Prototype() => Kit.Prototype<EquipSetListItem>(row => Kit.ListRow(
        RowWidth,
        RowHeight,
        (row.bg = Kit.RowPlate(RowWidth - 8, RowHeight - 10).OnTap(row.onClickItem)).At(4, -5),
        row.normal = Kit.Group(
            Kit.ItemCell(out row.ico, 120).WithQuality(out row.quality).At(84, -RowHeight / 2f),
            row.name = Kit.Heading().Leading().Fit(440).At(166, -34),
            row.level_desc = Kit.Text().Small().Wrap(430, maxLines: 3).Pivoted(Pivot.TopLeft).At(166, -58),
            Kit.Group([.. Enumerable.Range(0, Stripes).Select(stripe => (row.buffBGs[stripe] =
                Kit.TableRow(BuffsWidth + 20, StripeHeight, stripe)).At(BuffsX - 10, -20 - stripe * StripeHeight).Node)]),
            row.lblBuffs = Kit.Text().Small().Toned(Tone.Good).Wrap(BuffsWidth).Pivoted(Pivot.TopLeft).At(BuffsX, -22),
            row.workerGroup = Kit.Pill(210, "equip_crafting", out row.lblTime).At(166 + 105, -RowHeight + 30).Node.Hidden()),
        row.body = Kit.Group(),
        (row.button = Kit.PlainButton(row.onClickButton, I18n.T("equip.set.detail")).Small(150)).At(RowWidth - 96, -RowHeight / 2f)));

    public void initData(SetRow shown, Worker? job)
    {
        (equipVO, worker) = (shown.Set, job);
        if (shown.Set.gdsList.Count == 0)
            return;
        Node.Name = $"{shown.Set.EquipSet}";
        bg.Color = Color.White;
        // Cleared so that a row filled again does not show the former set's icon until the new one
        // arrives.
        ico.Texture = null;
        EquipProxy.Instance.loadEquipIconTexture2D(shown.IconName, texture => ico.Texture = texture, ico);
        (quality.Texture, quality.Color) = (EquipProxy.Instance.loadIcoBGTexture(), Utils.getQualityColor(EquipSetDetail.Qualities));
        (name.Text, level_desc.Text, lblBuffs.Text) = (shown.Name, shown.LevelDesc, shown.Buffs);
        // Must be read after the text is set. Four lines of bonuses show stripes 0 to 3 and hide
        // the other two; from six lines on, all are shown.
        var lines = lblBuffs.LineCount;
        for (var stripe = 0; stripe < Stripes; stripe++)
            buffBGs[stripe].Node.SetActive(stripe < lines);
        craftStatus = shown.IsCrafting ? 1 : 0;
        updateCraft();
    }

    public void updateCraft()
    {
        workerGroup.SetActive(craftStatus == 1);
        if (craftStatus != 1)
        {
            // A row filled again may still be ticking for the set it showed before.
            Cancel(UpdateTimeLeft);
            return;
        }

        EverySecondFromNow(UpdateTimeLeft);
    }

    public void UpdateTimeLeft()
    {
        // True means there is still progress to show, so the tick goes on; false ends it and hides
        // the pill.
        if (CraftProgress.Show(worker, lblTime))
            return;

        Cancel(UpdateTimeLeft);
        workerGroup.SetActive(false);
    }

    public void onClickItem()
    {
        if (equipVO is { } set)
            Node.SendUp<EquipSetListView>(list => list.clickEquipItem(set));
    }

    public void onClickButton()
    {
        if (equipVO is { } set)
            Node.SendUp<EquipSetListView>(list => list.clickEquipButton(set));
    }
}
