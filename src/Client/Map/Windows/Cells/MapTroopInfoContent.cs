namespace Zyr.Map;

/// <summary>The troops that stand somewhere, under a title and a total: the dragon first when there is one, then each troop type.</summary>
public sealed class MapTroopInfoContent : Component
{
    private const int TitleMargin = 70;

    public Label lblTitle = null!, lblDesc = null!;
    public Sprite titleBg = null!;
    public ZyrListView list = null!;
    public MapInfoItem row = null!;

    public List<MapTabVO> rows { get; private set; } = [];

    public static MapTroopInfoContent Create(int width, int height)
    {
        var panel = new MapTroopInfoContent();
        Kit.Group(
            Kit.DarkPlate(width, 56,
                panel.titleBg = Kit.Sprite("ribbon", 0, 44).At(width / 2f, -28),
                panel.lblTitle = Kit.Caption().Fit(width - 200).At(width / 2f, -28)),
            panel.lblDesc = Kit.Heading().At(width / 2f, -80),
            Kit.Inset(width, height - 112).At(0, -108),
            panel.list = Kit.ListView(width - 16, height - 128, panel.row = MapInfoItem.Prototype(width - 16)).At(8, -116)).Attach(panel);
        panel.list.numOfRows = _ => panel.rows.Count;
        panel.list.itemForRowAtIndexPath = (list, index) => list.ReuseOrCreate(panel.row).Set(item => item.Data = panel.rows[index]);
        return panel;
    }

    public void setData(List<TroopVO> troops, string title, string desc, int dragon_type, int dragon_level, string dragon_name)
    {
        (lblTitle.Text, lblDesc.Text) = (title, desc);
        titleBg.Width = lblTitle.Width + TitleMargin;
        rows = [];
        if (dragon_type >= 0)
        {
            var name = string.IsNullOrEmpty(dragon_name) ? DragonProxy.Instance.getDragonTypeName(dragon_type) : dragon_name;
            rows.Add(new MapTabVO(DragonProxy.Instance.getDragonIconPath(dragon_type), name, dragon_type, dragon_level));
        }

        rows.AddRange(troops.Select(troop => MapTabVO.OfTroop(troop.type_id, troop.count)));
        list.ResetPosition();
        list.ReloadData();
    }
}
