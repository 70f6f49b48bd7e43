namespace Zyr.Equipment;

/// <summary>
/// A group of event equipment: its name over the figure of the monster it comes from, marked while one of its designs is in the
/// forge. A group not open yet is dimmed.
/// </summary>
public sealed class EquipActivityItem : ViewListItem
{
    public const int RowWidth = 250, RowHeight = 400;

    private const int Margin = 6, Inner = RowWidth - 2 * Margin, StageWidth = 222, StageHeight = 230, StageTop = 20;
    private const int StageMargin = (RowWidth - StageWidth) / 2;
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

    /// <summary>A card of the least size; every part holds to its edges, so a wider or taller card spreads its stage with it.</summary>
    public static EquipActivityItem Prototype() => Kit.Prototype<EquipActivityItem>(row =>
    {
        var card = Kit.ListRow(RowWidth, RowHeight);
        Kit.Inset(Inner, RowHeight - 12).Fill(card, new Insets(Margin));
        row.sprEffect = Kit.Sprite("cell_select").Fill(card, new Insets(Margin / 2f));
        var stage = Kit.Portrait(out _, StageWidth, StageHeight)
            .Fill(card, new Insets(StageMargin, StageTop, StageMargin, RowHeight - StageTop - StageHeight));
        row.monsterAvatar = new Figure().Pin(stage, Pivot.Centre, 0, -10);
        row.closed = Kit.Group().Hidden();
        stage.Node.Add(row.closed);
        Kit.Sprite("plain_fill").Set(it => it.Color = Theme.Dimming).Fill(stage, new Insets(8)).Node.SetParent(row.closed);
        Kit.Icon("storage_locked", 72).Pin(stage, Pivot.Centre).Node.SetParent(row.closed);
        Kit.Ribbon(Inner - 10, out row.lblActivityName).Pin(card, Pivot.Bottom, 0, RowHeight - StageTop - StageHeight - 22);
        row.lblState = Kit.Text().Small().Fit(Inner - 30).Pin(card, Pivot.Bottom, 0, RowHeight - StageTop - StageHeight - 68);
        row.effect = Kit.HStack(6, Kit.Icon("ico_forge", 36), Kit.Note(I18n.T("equip.event.forging")).Toned(Tone.Good))
            .Pivoted(Pivot.Centre).Pin(card, Pivot.Bottom, 0, 34).Node.Hidden();
        return card.OnTap(row.onItemClick).Node;
    });

    /// <summary>Widens the card to its share of the board, and lengthens it into the room that the board leaves below.</summary>
    public void Fit(int width, int height) => Node.Get<Widget>()!.Size(width, height);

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
