namespace Zyr.Equipment;

/// <summary>
/// A group of event equipment: its name over the figure of the monster it comes from, marked while one of its designs is in the
/// forge. A group not open yet is dimmed.
/// </summary>
public sealed class EquipActivityItem : ViewListItem
{
    public const int RowWidth = 250, RowHeight = 400;

    private const int Inner = RowWidth - 12, StageWidth = 222, StageHeight = 230;
    private const string ModelIndicator = "monster_level";
    private const float FigureScale = 1.3f;

    private static readonly Quaternion Upright = Rotation.Euler(-90, 0, 0);
    private static readonly Color[] Highlights = [new(1, 0.92156863f, 0.015686275f, 1), new(0.4f, 0, 1, 1)];

    public Label lblActivityName = null!, lblState = null!;
    public Sprite sprEffect = null!;
    public Node effect = null!, closed = null!;
    public Figure monsterAvatar = null!;
    public EquipActivityVO? vo;

    private int shownAvatar = -1;

    public static EquipActivityItem Prototype() => Kit.Prototype<EquipActivityItem>(row => Kit.ListRow(
        RowWidth,
        RowHeight,
        Kit.Inset(Inner, RowHeight - 12).At(6, -6),
        (row.sprEffect = Kit.Sprite("cell_select", Inner + 6, RowHeight - 6)).At(RowWidth / 2f, -RowHeight / 2f),
        Kit.Portrait(out _, StageWidth, StageHeight).At((RowWidth - StageWidth) / 2f, -20).Holding(
            row.monsterAvatar = new Figure().At(StageWidth / 2f, -StageHeight / 2f - 10),
            row.closed = Kit.Group(
                Kit.Sprite("plain_fill", StageWidth - 16, StageHeight - 16).Set(it => it.Color = Theme.Dimming).At(StageWidth / 2f, -StageHeight / 2f),
                Kit.Icon("storage_locked", 72).At(StageWidth / 2f, -StageHeight / 2f))),
        Kit.Ribbon(Inner - 10, out row.lblActivityName).At(RowWidth / 2f, -StageHeight - 42),
        row.lblState = Kit.Text().Small().Fit(Inner - 30).At(RowWidth / 2f, -StageHeight - 88),
        row.effect = Kit.HStack(6, Kit.Icon("ico_forge", 36), Kit.Note(I18n.T("equip.event.forging")).Toned(Tone.Good))
            .Pivoted(Pivot.Centre).At(RowWidth / 2f, -RowHeight + 34).Node.Hidden()).OnTap(row.onItemClick).Node);

    /// <summary>Fills the whole card; the forge's mark follows the craft only while it has time left.</summary>
    public void initData(EquipActivityVO group, Worker? worker, int index)
    {
        vo = group;
        lblActivityName.Text = group.Name;
        lblState.Text = I18n.T(group.isOpen ? "equip.event.open" : "equip.event.closed");
        lblState.Toned(group.isOpen ? Tone.Good : Tone.Soft);
        closed.SetActive(!group.isOpen);
        sprEffect.Color = Highlights[index % 2];
        if (worker is { equipWorker: { } part, Lefttime: > 0 })
            effect.SetActive(group.equips.Exists(design => design.EQUIP_CLASS == part.equip_type));
        sprEffect.Node.SetActive(effect.ActiveSelf);
        LoadFigure(group.MonsterAvatar);
    }

    public void onItemClick()
    {
        if (vo is { } group)
            Node.SendUp<EquipActivityBoard>(board => board.clickEquipItem(group));
    }

    /// <summary>A model that arrives replaces the one shown, so a card refilled many times still holds one.</summary>
    private void LoadFigure(int avatar)
    {
        if (avatar == shownAvatar)
            return;
        shownAvatar = avatar;
        monsterAvatar.Show(null);
        if (avatar == 0)
            return;
        var key = ModelIndicator + ItemIndex;
        NetIndicatorManager.Instance.ShowIndicator(key, new() { trigger = monsterAvatar.Node, POS = INDICATOR_POS.CUSTOM, Mask = false });
        MonsterProxy.Instance.loadAvatarAnimator(avatar, monsterAvatar.Node, figure =>
        {
            NetIndicatorManager.Instance.HideIndicator(key);
            if (!monsterAvatar.Node.Exists() || shownAvatar != avatar)
                return;
            var model = figure?.Instantiate();
            model?.Set(node => (node.Layer, node.LocalRotation, node.LocalScale) = (Layers.UI, Upright, new(-FigureScale, FigureScale, 1)));
            monsterAvatar.Show(model);
        });
    }
}
