namespace Zyr.Map;

/// <summary>The king's castle on the throne: the status of the throne and the time to its next battle or to the end of its siege.</summary>
public sealed class MapKingCastleObj : MapThroneBaseObj
{
    private const int TipPadding = 24, OneLine = 40, TwoLines = 64, TipY = -150, DescY = -138, BadgeSide = 52, BadgeGap = 4;

    public Sprite tip = null!;
    public Label lblDesc = null!;
    public GroundQuad safetyEffect = null!;

    public override void Show(MapCellVO vo, int moveState)
    {
        base.Show(vo, moveState);
        tip.SetActive(true);
        if (Throne is { IsPeace: true } throne)
        {
            peace.SetActive(true);
            safeMask.SetActive(true);
            if (throne.IsNotOpen)
            {
                (lblDesc.Text, lblTime.Text) = (I18n.T("common.comingsoon"), "");
                Cancel(UpdateTime);
            }
            else
            {
                Repeat(UpdateTime);
            }
        }
        else
        {
            UpdateBattleStatus();
        }

        ShowKing();
        // The badge stands at the left end of the name, however long the name is.
        badge.Node.X = namePlate.Node.X - namePlate.Width / 2f - BadgeGap - BadgeSide * 3 / 5f;
        safetyEffect.SetActive(true);
    }

    public override void UpdateBattleStatus()
    {
        peace.SetActive(true);
        safeMask.SetActive(Throne is { IsPeace: true });
        Repeat(UpdateOccupyTime);
    }

    public override void UpdateTime()
    {
        if (Throne is { nextBattleTime: > 0 } throne)
        {
            lblDesc.Text = I18n.T(throne.IsPrepare ? "common.thronepreparestate" : "common.throneclosestate");
            lblTime.Text = Formatter.FormatTime(throne.nextBattleTime);
            return;
        }

        lblTime.Text = "";
        UpdateBattleStatus();
        ThroneBattleProxy.Instance.StartThroneBattle();
        Cancel(UpdateTime);
    }

    public override void UpdateOccupyTime()
    {
        lblDesc.Text = I18n.T("common.throneopenstate");
        if (Throne is { occupyTime: > 0 } throne)
        {
            lblTime.Text = throne.king is { playerId: > 0 } || vo.IsOccupy
                ? Formatter.FormatTime(throne.occupyTime)
                : I18n.T("common.nokingoccupy");
            return;
        }

        lblTime.Text = "";
        Cancel(UpdateOccupyTime);
    }

    /// <summary>
    /// The pale glow round the throne would swallow bare letters, so its words always lie on a plate: as wide as they are, and one
    /// line high when there is no time to tell. Words that come or grow after the throne is drawn, as its first time does, may
    /// reach under an open menu's band.
    /// </summary>
    private void FitTip()
    {
        var hasTime = lblTime.Text.Length > 0;
        var (width, height) = ((int)Math.Max(lblDesc.Width, lblTime.Width) + 2 * TipPadding, hasTime ? TwoLines : OneLine);
        if ((tip.Width, tip.Height) == (width, height))
            return;
        tip.SetSize(width, height);
        tip.Node.Y = hasTime ? TipY : DescY;
        tip.Node.GetInParents<HexLayer>()?.WordsResized();
    }

    protected override void Layout() => Ring("Textures/Map/map_king_safety", new Vector3(-20, 2, 42), 700);

    protected override (string Name, string Picture) Look => ("king", "Textures/Map/king");

    [Template(MapCache.Folder + "king")]
    private static Node Template(MapKingCastleObj view)
    {
        var node = Kit.Group(
            view.safeMask = MapKit.Quad(MapQueues.Objects - 1).Hidden(),
            view.safetyEffect = MapKit.Decal("Textures/Map/map_king_safety", MapQueues.Objects - 2)
                .Set(ring => ring.Size = new Vector2(760)).With(new SafetyScroller()).Hidden(),
            view.tile = MapKit.Quad().Placed(0, 1, 90).Hidden(),
            MapKit.Marks(
                view.peace = Kit.Group(),
                view.namePlate = Kit.Sprite("shade_plate", 0, 0).At(0, -96).Hidden(),
                view.lblKingName = MapKit.NameLine().At(0, -96),
                view.badge = MapKit.Badge(BadgeSide).At(-120, -96).Hidden(),
                view.tip = Kit.Sprite("shade_plate", 300, TwoLines).At(0, TipY),
                view.lblDesc = Kit.Caption().At(0, DescY),
                view.lblTime = Kit.Caption().Small().At(0, -164)));
        view.lblDesc.Follow(view.FitTip);
        view.lblTime.Follow(view.FitTip);
        return node;
    }
}
