namespace Zyr.Map;

/// <summary>
/// The troops that stand somewhere, under a title and a total: the dragon first when there is one, then each troop type. A force of a
/// few kinds stands as portraits side by side that fill the room, a larger one as a list.
/// </summary>
public sealed class MapTroopInfoContent : Component
{
    private const int TitleMargin = 70, MostCards = 3, CardGap = 8;

    /// <summary>Narrower than this, a card's ribbon would cut a troop's name short: more kinds than fit so are listed.</summary>
    private const int LeastCardWidth = 190;

    public Label lblTitle = null!, lblDesc = null!;
    public Sprite titleBg = null!;
    public ZyrListView list = null!;
    public MapInfoItem row = null!;
    public ForceCard[] cards = [];

    public List<MapTabVO> rows { get; private set; } = [];

    private int cardsWidth, cardsHeight;

    public static MapTroopInfoContent Create(int width, int height)
    {
        var panel = new MapTroopInfoContent();
        Kit.Group(
        [
            Kit.DarkPlate(width, 56,
                panel.titleBg = Kit.Sprite("ribbon", 0, 44).At(width / 2f, -28),
                panel.lblTitle = Kit.Caption().Fit(width - 200).At(width / 2f, -28)),
            panel.lblDesc = Kit.Heading().At(width / 2f, -80),
            Kit.Inset(width, height - 112).At(0, -108),
            panel.list = Kit.ListView(width - 16, height - 128, panel.row = MapInfoItem.Prototype(width - 16)).At(8, -116),
            .. (panel.cards = [.. Enumerable.Range(0, MostCards).Select(_ => ForceCard.Create())]).Select(card => card.Node),
        ]).Attach(panel);
        (panel.cardsWidth, panel.cardsHeight) = (width - 16, height - 128);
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
        var isCards = rows.Count > 0 && rows.Count <= Math.Min(MostCards, (cardsWidth + CardGap) / (LeastCardWidth + CardGap));
        list.Node.SetActive(!isCards);
        foreach (var (index, card) in cards.Index())
            card.Node.SetActive(isCards && index < rows.Count);
        if (isCards)
            ShowCards(troops, dragon_type, dragon_level);
        else
        {
            list.ResetPosition();
            list.ReloadData();
        }
    }

    /// <summary>The cards share the width of the list, the dragon's first, each as tall as the list.</summary>
    private void ShowCards(List<TroopVO> troops, int dragon_type, int dragon_level)
    {
        var width = (cardsWidth - (rows.Count - 1) * CardGap) / rows.Count;
        foreach (var (index, card) in cards.Take(rows.Count).Index())
            card.Place(8 + index * (width + CardGap), -116, width, cardsHeight);
        var troopCards = cards.AsSpan(0, rows.Count);
        if (dragon_type >= 0)
        {
            cards[0].ShowDragon(dragon_type, dragon_level, rows[0].name);
            troopCards = troopCards[1..];
        }
        foreach (var (index, troop) in troops.Index())
            troopCards[index].ShowTroop(troop.type_id, troop.count);
    }
}
