namespace Zyr.Hud;

// Laid out from left to right and shown mirrored: what is called left here is seen on the right.
public sealed partial class Chrome
{
    private const float HalfWidth = Screen.DesignWidth / 2f;
    private const float HalfHeight = Screen.DesignHeight / 2f;
    private const float BarMiddle = HalfHeight - 23;
    private const float RowY = 58;
    private const float ArrowX = -250;
    private const int ShortcutSide = 68;
    private const float GlowY = 275;

    // The quest's bar along the foot, and the chat's strip standing on it as a second bar of the same width and edges, clear of
    // the buttons along the foot, of the small map and of the kingdom's plate under it, which is wider than the small map.
    private const float QuestX = 176, QuestY = 50, QuestTop = -HalfHeight + QuestY + LeftButtonList.QuestBarHeight / 2f;
    // On the map, where there is no quest's bar, the strip keeps clear of the coordinates' pill and of the kingdom's plate.
    private const float BottomChatX = -HalfWidth + QuestX, BottomChatFoot = QuestTop + 4;
    private const float MapChatX = -373, MapChatFoot = -221 - BottomChatView.Height;

    /// <summary>The edge of the screen on which the offers' column stands.</summary>
    public const float EdgeX = HalfWidth;

    private static readonly Vector2 FogArrowReach = new(290, 190);

    /// <summary>Hidden until the game is ready, so that it first wakes with everything there to show.</summary>
    internal static Chrome Build()
    {
        var view = new Chrome { leftLayout = new LeftButtonList(), left = new Left(), bottom = new Bottom() };
        view.Named("Chrome")
            .With(new Panel { Depth = 1 }, view.collectItemEffect, view.collectionEffect, view.wishingIconEffect, view.expPowerFly, view.marksUnderHud)
            .Hidden().Holding(
            view.topMask = Kit.Sprite("hud_top_shade", Screen.Width, 90).FillingScreen(isHighToo: false).Pivoted(Pivot.Top)
                .At(0, HalfHeight - 46).ByEdge(0, 1).Hidden(),
            view.topBar = Kit.Sprite("hud_top_bar", Screen.Width, 56).FillingScreen(isHighToo: false).Pivoted(Pivot.Top).At(0, HalfHeight).ByEdge(0, 1),
            Kit.Area(Screen.Width, 48).FillingScreen(isHighToo: false).Pivoted(Pivot.Top).Solid().At(0, HalfHeight).ByEdge(0, 1),
            Kit.HelpButton(ZyrSwitch.onGameHelp).Size(38).At(412, BarMiddle).ByEdge(0, 1),
            view.lblWorldListTitle = Kit.OrnateTitle(I18n.T("worldlist.title")).At(0, 280).ByEdge(0, 1).Hidden(),
            view.topLeft = Kit.Group(view.avatar = ZyrAvatar.Build()).At(-HalfWidth, HalfHeight).ByEdge(-1, 1),
            view.top = Strip(view.resource = ZyrResource.Build()).At(-252, BarMiddle).ByEdge(0, 1),
            view.topRight = Strip(view.gold = ZyrGold.Build()).At(HalfWidth - 10, BarMiddle).ByEdge(1, 1),
            view.fogArrowContent = view.FogArrows(),
            view.MapShortcuts().At(-HalfWidth, 0).ByEdge(-1, 1),
            view.right = Right.Build(view.onClickWokerBarNumber).At(HalfWidth, 0).ByEdge(1, 1, isAtVeryEdge: true),
            view.rightLayout = RightButtonList.Build().At(HalfWidth, 0).ByEdge(1, 1),
            Kit.Group((view.watchTowerGlow = WatchTowerGlow.Build(view.rightLayout).At(EdgeX + WatchTowerGlow.Near, GlowY)).Node).ByEdge(1, 1),
            Kit.Group(view.sceneSwitch = ZyrSwitch.Build(), view.leftLayout).At(-HalfWidth, -HalfHeight).ByEdge(-1, -1),
            view.mapExploreEffect = new MapFlyEffect(),
            view.MapBar().At(0, -HalfHeight).ByEdge(0, -1),
            view.miniMap = MiniMapView.Build(),
            view.bottomRight = view.MainButtons().At(HalfWidth, -HalfHeight).ByEdge(1, -1),
            Kit.Group((view.chatStrip = BottomChatView.Build()).Node.At(BottomChatX, BottomChatFoot + BottomChatView.Height)).ByEdge(-1, -1),
            view.resQuickGet = ResQuickGetListView.Build().ByEdge(0, 1));
        view.left.quest = view.leftLayout.AddQuestBar().At(QuestX, QuestY);
        view.leftLayout.AddBuffSweep(view.avatar.btnBuff);
        view.marksUnderHud.LetThrough.AddRange([view.topMask, view.watchTowerGlow.glow.Node, view.resQuickGet.Node, view.mapExploreEffect.Node]);
        return view;
    }

    /// <summary>Stands the chat's strip on the quest's bar in the city, and in its own place on the map.</summary>
    internal void PlaceChatStrip(bool inCity) => chatStrip.StandOn(inCity ? BottomChatX : MapChatX, inCity ? BottomChatFoot : MapChatFoot);

    private static Panel Strip(Node content) => new Panel { Depth = 2 }.Holding(content);

    private static Button MainButton(int place, string icon, Action onTap, string caption) =>
        Kit.RoundButton(icon, onTap, I18n.T(caption)).At(-56 - 90 * place, RowY);

    private static Button Shortcut(int place, string icon, Action? onTap, string caption) =>
        Kit.RoundButton(icon, onTap, I18n.T(caption), ShortcutSide).At(50, 178 - 88 * place);

    private Node MainButtons()
    {
        var store = MainButton(0, "hud_bag", ShowStore, "common.items").Named("Store");
        var alliance = MainButton(2, "hud_alliance", leftLayout.OnAlliance, "common.alliance")
            .With(allianceBeckon = HudKit.Pulse(1.15f, isRunning: false));
        store.Holding(leftLayout.itemPoint = HudKit.Dot().Named("tipico").At(-27, 27));
        alliance.Holding(allianceTipIco = HudKit.Dot().At(-27, 27));
        return Kit.Group(
            leftLayout.WarAlarm(alliance),
            store,
            MainButton(1, "hud_mail", leftLayout.OnMail, "common.mail").WithBadge(out left.tipIco),
            alliance,
            MainButton(3, "hud_chat", bottom.OnChat, "hud.chat"),
            btnTask = MainButton(4, "hud_quests", leftLayout.OnQuest, "common.mission").Marked("QuestHUDPortrait"),
            btnSettings = MainButton(5, "hud_settings", ShowSettings, "common.settings"),
            btnAllianceHelp = Kit.RoundButton("hud_help", OnAllianceHelpClick, side: 60)
                .WithBadge(out allianceHelpNumber).At(alliance.Node.X, RowY + 78));
    }

    /// <summary>On the map, these stand in for the buildings that open the same windows in the city.</summary>
    private Left MapShortcuts() => left.Holding(
        Shortcut(0, "hud_troops", ShowTroopInfo, "common.troops"),
        Shortcut(1, "hud_income", ShowCityRss, "common.resource"),
        Shortcut(2, "hud_hospital", ShowHospital, "hud.hospital"));

    // The arrow home stands in the row of buttons along the foot, beside the coordinates: over the middle of the map it hid the
    // names of the cells under it.
    private Bottom MapBar() => bottom.Holding(
        bottom.arrowGroup = Kit.Group(
            Kit.RoundButton("hud_city", bottom.OnArrow, side: 64).WithCaption(out bottom.lblDistance),
            Kit.Group(bottom.arrow = Kit.Group(Kit.Sprite("hud_arrow", 34, 34).At(50, 0)))).At(ArrowX, RowY),
        bottom.bookmark = Kit.Group(
            Kit.Sprite("hud_gold_pill", 280, 46).OnTap(OnSearch).Named(Bottom.SEARCH_BUTTON),
            bottom.lblCoord = Kit.Caption().Fit(210).At(22, 0),
            mapSearch = Kit.Icon("hud_search", 34).At(-110, 0),
            loading = Kit.Icon("hud_spinner", 38).At(-110, 0).Hidden()).At(0, 46));

    private Node FogArrows()
    {
        fogArrows = new Sprite[Compass.Length];
        foreach (var (sector, index) in Compass.Index())
        {
            var (sin, cos) = MathF.SinCos(sector * SectorDegrees * Numbers.DegreesToRadians);
            var arrow = fogArrows[index] = Kit.Sprite("hud_arrow", 76, 76).OnTap(GotoFogViewPoint).With(HudKit.Pulse(1.2f)).Hidden();
            arrow.At(cos * FogArrowReach.X, sin * FogArrowReach.Y + 40).Node.LocalAngles = new Vector3(0, 0, sector * SectorDegrees);
        }
        return Kit.Group([.. fogArrows]);
    }
}
