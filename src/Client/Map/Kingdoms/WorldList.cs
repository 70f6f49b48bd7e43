namespace Zyr.Map;

/// <summary>
/// The world seen from afar: every kingdom of the server a tile with its name, its king and flag, its openness and its load. The
/// viewed kingdom is framed and the player's own is marked. Tapping a tile closes the view and opens that kingdom's map at its
/// throne; the tile of kingdom k is "world_" followed by k - 1.
/// </summary>
[Register(typeof(WorldListMediator))]
public sealed class WorldList : Component
{
    public const string TilePrefix = "world_", Button = "btnWorld", Backdrop = "Textures/Map/world_sea";
    private const int TileSide = 360, TileStep = 420, TileY = -20, CloseY = 280;

    public Node layer = null!, tiles = null!;
    public Sprite selectFrame = null!;
    public Widget positionMarker = null!;
    public Button btnClose = null!;

    public event Action? OnClose;

    /// <summary>The tile of a kingdom, made when the list first names it.</summary>
    public Node Tile(int kingdomId)
    {
        var name = TilePrefix + (Math.Abs(kingdomId) - 1);
        return tiles.Find(name) ?? MakeTile(name, Math.Abs(kingdomId) - 1);
    }

    public bool IsShown => layer.ActiveSelf;

    public void SetData(IReadOnlyList<ServerVO> kingdoms, int viewed, int own)
    {
        layer.SetActive(true);
        var count = kingdoms.Count == 0 ? 1 : kingdoms.Max(kingdom => kingdom.world_id);
        foreach (var kingdom in kingdoms)
            Tile(kingdom.world_id).Get<WorldListItem>()!.SetInfo(kingdom);
        tiles.X = (count - 1) * TileStep / 2f;
        Frame(selectFrame.Node, Tile(viewed));
        Frame(positionMarker.Node, Tile(own));
        positionMarker.Node.Y += TileSide / 2f + 30;
    }

    public void ClearData()
    {
        foreach (var item in tiles.GetAllInChildren<WorldListItem>(includeInactive: true))
            item.ClearInfo();
        layer.SetActive(false);
    }

    public void OnClickItem(Node tile)
    {
        Frame(selectFrame.Node, tile);
        Close();
        if (int.TryParse(tile.Name[TilePrefix.Length..], out var index))
            Chosen?.Invoke(index + 1);
    }

    public void Close() => OnClose?.Invoke();

    /// <summary>Raised with the kingdom whose tile was tapped.</summary>
    public event Action<int>? Chosen;

    public static WorldList Build() => Template.Of<WorldList>(view =>
    {
        view.selectFrame = Kit.Sprite("cell_select", TileSide + 24, TileSide + 24);
        view.positionMarker = Kit.Ribbon(220, out _, I18n.T("worldlist.mine"));
        return Kit.Group(view.layer = Kit.Layer(
            // The world seen from afar is a chart of the sea between the kingdoms.
            Kit.Picture(Screen.Width, Screen.Height).FillingScreen().Set(it => it.Texture = Resources.LoadTexture(Backdrop)).Solid().Node,
            Kit.Group(
                view.tiles = Kit.Group(),
                view.selectFrame.Node,
                view.positionMarker.Node).At(0, TileY),
            // At the far end of the title's row, where a window has its own; under the tiles the chat would cover it.
            (view.btnClose = Kit.CloseButton(view.Close)).At(-(TileStep + TileSide) / 2f, CloseY).Node).Hidden());
    }).Build().Get<WorldList>()!;

    private Node MakeTile(string name, int index)
    {
        var item = WorldListItem.Create(TileSide);
        item.Node.Name = name;
        // The first kingdom stands where reading starts, on the right.
        tiles.Add(item.Node.At(-index * TileStep, 0));
        return item.Node;
    }

    /// <summary>The markers and the tiles' row share a parent.</summary>
    private static void Frame(Node marker, Node tile) => marker.LocalPosition = tile.Parent!.LocalPosition + tile.LocalPosition;
}

/// <summary>One kingdom's tile. Its labels and flag are made when it is filled and go when it is cleared.</summary>
public sealed class WorldListItem : Component
{
    private const int FlagWidth = 80, FlagHeight = 54, FlagInset = 16;

    /// <summary>The throne's palace, as the map draws it, over the tile's upper half that the plate leaves free.</summary>
    private const int PalaceWidth = 232, PalaceHeight = 195, PalaceY = 70;

    public Node btnWorld = null!;
    public ServerVO? kingdom;

    public static WorldListItem Create(int side)
    {
        var item = new WorldListItem();
        var land = Kit.Picture(side, side).Set(it => it.Texture = Resources.LoadTexture("Textures/Map/minimap/kingdom"));
        var button = Kit.Area(side, side).Solid().OnTap(item.OnClick);
        item.btnWorld = button.Named(WorldList.Button).Node;
        var palace = Kit.Picture(PalaceWidth, PalaceHeight).Set(it => it.Texture = Resources.LoadTexture("Textures/Map/king"));
        var root = Kit.Group(land.Node, palace.At(0, PalaceY).Node, button.Box(-side / 2f, side / 2f, side, side).Node);
        root.Attach(item);
        return item;
    }

    public void SetInfo(ServerVO shown)
    {
        kingdom = shown;
        btnWorld.DestroyChildrenNow();
        var centre = new Vector3(btnWorld.Get<Widget>()!.Width / 2f, -btnWorld.Get<Widget>()!.Height / 2f, 0);
        // The plate stands on the tile's lower half, within its edge.
        var plate = Kit.Shade(300, 150).Box(centre.X - 150, centre.Y - 24, 300, 150);
        btnWorld.Add(plate.Node);
        var state = Made(Kit.Caption().Small(), $"{shown.OpenStatus}\n{I18n.T("common.population")}: {shown.populationStatus}");
        var king = Made(Kit.Caption().Toned(Tone.Gold), " ");
        var name = Made(Kit.Caption().Large(), "");
        KingdomTitle.Write(name.Fit(280), shown);
        btnWorld.Add(Kit.VStack(4, name, king, state).Aligned(Align.Centre).Pivoted(Pivot.Top).At(centre.X, centre.Y - 34).Node);
        if (!shown.HasKing)
            return;
        king.Text = $"{I18n.T("common.thronetitle.gw")}: {Markup.Plain(shown.king_player_name ?? "")}";
        var flag = Kit.Picture(FlagWidth, FlagHeight).Named("flag")
            .Set(it => it.Texture = Resources.LoadTexture(ThroneSelectFlag.FlagFolder + (FlagConstants)shown.KingFlag));
        // The king's flag flies at the tile's top corner, where reading starts, beside the palace.
        btnWorld.Add(flag.At(2 * centre.X - FlagWidth / 2f - FlagInset, -FlagHeight / 2f - FlagInset).Node);
    }

    public void ClearInfo()
    {
        kingdom = null;
        btnWorld.DestroyChildrenNow();
    }

    public void OnClick() => Node.SendUp<WorldList>(list => list.OnClickItem(Node));

    private static Label Made(Label label, string text)
    {
        label.Effect = TextEffect.Outline;
        label.EffectColor = Color.FromRgb(0x061B12);
        label.Text = text;
        label.MaxWidth = 280;
        return label;
    }
}

/// <summary>Fills the world view when it opens or a flag changes, clears it when it closes, and goes to the kingdom chosen.</summary>
public sealed class WorldListMediator(WorldList view) : Mediator<WorldList>(NAME, view)
{
    public const string NAME = "WorldListMediator";

    public override Interests ListNotificationInterests() => new()
    {
        { WorldNotication.ENTER_WORLD, Fill },
        { DefaultNotication.UPDATE_SERVER_FLAG, Refill },
        { WorldNotication.EXIT_WORLD, View.ClearData },
    };

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnClose += Close, () => View.OnClose -= Close },
        { () => View.Chosen += Go, () => View.Chosen -= Go },
    };

    private void Fill() => View.SetData(ServerProxy.Instance.GetAllServers(), ZyrGameVO.CurrentKid, ZyrGameVO.kid);

    private void Refill()
    {
        if (View.IsShown)
            Fill();
    }

    private void Close() => SendNotification(new WorldNotication(WorldNotication.EXIT_WORLD));

    /// <summary>Another listed kingdom opens at its throne; the viewed one, or one not listed, just comes back as it was.</summary>
    private static void Go(int kid)
    {
        if (!ServerProxy.Instance.HasKingDom(kid) || kid == ZyrGameVO.CurrentKid)
            return;
        MapProxy.Instance.GoToMap(MapZones.Throne.x, MapZones.Throne.y, kid, isShowMenu: true);
    }
}
