namespace Zyr.Hud;

public sealed partial class MiniMapView
{
    internal static MiniMapView Build()
    {
        var view = new MiniMapView();
        view.resLevelLabels = [.. Enumerable.Range(0, MapZones.TopLevel).Select(_ => Kit.Caption().Tiny())];
        view.resLevelPlates = [.. view.resLevelLabels.Select((label, index) => ZonePlate(label, index + 1))];
        view.towers = [.. Enumerable.Range(0, 6).Select(i => Kit.Icon("map_throne_tower", TowerMark).OnTap(() => view.TapTower(i)).Hidden().Node)];
        const float side = PanelSide;

        // The map lies the right way round in the mirrored HUD: east stays on the right.
        view.markers = Kit.Group(
            view.mapCollider = Kit.DarkPlate(PanelSide + 16, PanelSide + 16).At(-8, 8),
            Kit.Picture(PanelSide, PanelSide)
                .Set(map => map.Texture = Resources.RequireTexture("Textures/Map/minimap/kingdom")).OnTap(view.OnClickMiniMap).At(side / 2, -side / 2),
            view.lands = Kit.Group(),
            view.resourceObject = Kit.Group(
                Kit.Picture(PanelSide - 2 * SIDE_BLANK, PanelSide - 2 * SIDE_BLANK)
                    .Set(zones => zones.Texture = Resources.RequireTexture("Textures/Map/minimap/zones")).At(side / 2, -side / 2),
                Kit.Group([.. view.resLevelPlates.Select(plate => plate.Node)])).Hidden(),
            Kit.Icon("title_gw", ThroneMark).OnTap(view.OnClickThrone).At(side / 2, -side / 2),
            Kit.Group([.. view.towers]),
            view.allianceLeaderPostionBtn = Kit.Icon("common_green_p", 22).Hidden(),
            view.playerPostionBtn = Kit.Icon("hud_city", 34).OnTap(view.OnClickPlayerPosition).Node,
            view.viewPostionTrans = Kit.Sprite("shade_plate", 60, 44).Set(frame => frame.Alpha = 0.6f).Node);
        view.markers.LocalScale = new Vector3(-1, 1, 1);
        view.markers.LocalPosition = new Vector3(side, 0, 0);

        view.panel = Kit.Group(
            view.markers,
            // The close button stands at the far top corner, where every window has its own.
            view.closeBtn = Kit.CloseButton(view.OnClickExtend).At(side + 10, 10).Node,
            view.showResourceBtn = Kit.RoundButton("hud_income", view.OnClickShowResource, side: 60).At(-20, -side + 40).Node);
        // The name stands on a plate of its own, which keeps it apart from the names that the map writes under it. A king's name
        // takes a smaller second line, and the kingdom's flag flies at the plate's end, at a size that reads on the small map too.
        // Both names come from the server: each may be one word of any length, which is cut short before the plate outgrows the map.
        var name = view.kingdomNameLabel = Kit.Caption().Set(label => label.MaxWidth = NameRoom);
        var king = view.kingNameLabel = Kit.Caption().Small().Toned(Tone.Gold).Set(label => label.MaxWidth = NameRoom);
        view.flag = Kit.Icon("", FlagSide).Hidden();
        // The plate is the panel's own: a tap on it unfolds the kingdom's map, or folds it, rather than choosing the cell hidden under it.
        view.kingdomNamePlate = Kit.Sprite("dark_plate", 0, 0).OnTap(view.OnClickExtend).Holding(name, king, view.flag);
        name.Follow(view.LayOutNamePlate);
        king.Follow(view.LayOutNamePlate);
        view.Place(collapsed: true);
        return view.Holding(view.panel, view.kingdomNamePlate).Hidden();
    }

    /// <summary>The words centred in the room that the flag leaves them, the king's line under the kingdom's.</summary>
    private void LayOutNamePlate()
    {
        var (name, king) = (kingdomNameLabel, kingNameLabel);
        var kingLine = KingLine;
        var flagRoom = flag.Node.ActiveSelf ? FlagSide + NamePadding / 2 : 0;
        var words = Math.Max(name.Width, kingLine > 0 ? king.Width : 0);
        kingdomNamePlate.SetSize((int)(words + flagRoom) + 2 * NamePadding, (int)(name.Height + kingLine) + NamePadding);
        name.Node.LocalPosition = new Vector3(flagRoom / 2f, kingLine / 2, 0);
        king.Node.LocalPosition = new Vector3(flagRoom / 2f, (SharedLeading - name.Height) / 2, 0);
        flag.Node.LocalPosition = new Vector3((FlagSide - kingdomNamePlate.Width) / 2f + NamePadding, 0, 0);
    }

    /// <summary>
    /// A zone's name lies on a plate of its own, as the pale land would swallow bare letters; the plate is opaque, so that no zone's
    /// line shows through the words.
    /// </summary>
    private static Sprite ZonePlate(Label label, int level)
    {
        var plate = Kit.Sprite("dark_plate", 0, 0).Holding(label);
        label.Follow(() =>
        {
            plate.SetSize((int)label.Width + 2 * ZonePadding, (int)label.Height + ZonePadding / 2);
            plate.Node.LocalPosition = new Vector3(PanelSide / 2f, ZonePlateY(level, plate.Height), 0);
        });
        return plate;
    }

    /// <summary>
    /// The height of the centre of a zone's plate. Each plate lies across the band of its own zone, the odd levels above the throne
    /// and the even below, so that no two stand near each other and none covers the land about the throne. The middle zone is
    /// filled by the throne's mark and the ring of towers round it, so its plate lies on the top edge of its square, raised as far
    /// as it must to keep clear of the towers, in the band of the zone above it, whose own plate lies below the throne.
    /// </summary>
    internal static float ZonePlateY(int level, float height)
    {
        var band = (PanelSide - 2f * SIDE_BLANK) / (2 * MapZones.TopLevel);
        if (level == MapZones.TopLevel)
            return Math.Max(-SIDE_BLANK - band * (level - 1), -PanelSide / 2f + ThroneMark / 2f + TowerMark + ZoneGap + height / 2);
        var across = SIDE_BLANK + band * (level - 0.5f);
        return level % 2 == 1 ? -across : across - PanelSide;
    }
}
