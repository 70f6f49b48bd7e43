/*
 * Shows the throne's castle and its towers on the map, each with its ring, the king's name and a
 * caption that counts down. Show reads the inherited vo through Throne and picks a branch: in
 * peace it repeats UpdateTime, otherwise it calls UpdateBattleStatus, which repeats
 * UpdateOccupyTime. When the time to the next battle runs out, UpdateTime makes that same switch
 * itself and tells ThroneBattleProxy. Both ticks end on their own when their time is up, and Hide
 * cancels whichever still runs. The castle's outer ring is turned by SafetyScroller, independently
 * of these states.
 */
namespace Zyr.Map;

/// <summary>What the throne and its towers share: the reigning king, the ring of peace and a countdown kept once a second.</summary>
public abstract class MapThroneBaseObj : MapRenderObj
{
    protected const float Second = 1;

    public GroundQuad safeMask = null!;
    public Node peace = null!;
    public Label lblTime = null!;
    public Label lblKingName = null!;
    public MapBadge badge = null!;

    /// <summary>
    /// Null when there is no cell or the cell carries no throne; the property patterns that test it
    /// then fail, so Show goes down the battle branch.
    /// </summary>
    protected ThroneVO? Throne => vo?.throne;

    public override void Show(MapCellVO vo, int moveState)
    {
        base.Show(vo, moveState);
        tile.SetActive(true);
    }

    /// <summary>Colours the ring only; the building itself keeps its colours.</summary>
    public override void UpdateColor(Color color) => safeMask.Tint = color;

    /// <summary>
    /// Both ticks must be cancelled here: a hidden object would otherwise go on writing its labels,
    /// and UpdateTime could still start the battle.
    /// </summary>
    public override void Hide()
    {
        base.Hide();
        safeMask.SetActive(false);
        badge.SetActive(false);
        Cancel(UpdateTime);
        Cancel(UpdateOccupyTime);
    }

    public abstract void UpdateTime();

    public abstract void UpdateOccupyTime();

    public abstract void UpdateBattleStatus();

    /// <summary>
    /// Without a king both name and badge are cleared, and a king without a badge hides it too, so
    /// nothing of an earlier king is left standing.
    /// </summary>
    protected void ShowKing()
    {
        if (Throne?.king is { } king)
        {
            lblKingName.Text = Utils.AddBrackets(king.allianceTag, king.playerName);
            if (king.badgeVO is { } shown)
                badge.SetBadge(shown);
            else
                badge.SetActive(false);
        }
        else
        {
            lblKingName.Text = "";
            badge.SetActive(false);
        }
    }

    /// <summary>
    /// Does nothing while the tick is already pending, so calling Show or UpdateBattleStatus again
    /// cannot stack a second timer.
    /// </summary>
    protected void Repeat(Action tick)
    {
        if (!IsPending(tick))
            Every(0, Second, tick);
    }

    /// <summary>
    /// Left empty because DisplayTexture in the derived types loads its picture directly and needs
    /// no tilePath.
    /// </summary>
    protected override void DisplayPath() { }

    /// <summary>
    /// Turns the ring on as well as placing it; side serves as both width and height.
    /// </summary>
    protected void Ring(string picture, Vector3 place, float side)
    {
        safeMask.SetActive(true);
        (safeMask.Texture, safeMask.Node.LocalPosition, safeMask.Size) = (Resources.RequireTexture(picture), place, new Vector2(side));
    }
}

/// <summary>The king's castle on the throne: the status of the throne and the time to its next battle or to the end of its siege.</summary>
public sealed class MapKingCastleObj : MapThroneBaseObj
{
    public Node tip = null!;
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
                tip.SetActive(false);
                (lblDesc.Text, lblTime.Text) = (I18n.T("common.comingsoon"), "");
                // A tick left from an earlier Show would overwrite the text just set.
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
        safetyEffect.SetActive(true);
    }

    /// <summary>
    /// Reached from Show and from an expired UpdateTime. The ring follows IsPeace rather than
    /// simply going off, so it stays while the throne data still says peace.
    /// </summary>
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

        // Reached when nextBattleTime is zero or less, or there is no throne. The tick hands over
        // to the siege countdown and then cancels itself, so that StartThroneBattle is not called
        // again every second.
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
            // The time is shown for a king with a positive playerId or for an occupied cell;
            // otherwise the no-king text stands in its place, and the tick keeps running so that
            // the caption changes once either holds.
            lblTime.Text = throne.king is { playerId: > 0 } || vo.IsOccupy
                ? Formatter.FormatTime(throne.occupyTime)
                : I18n.T("common.nokingoccupy");
            return;
        }

        // Nothing is left to count, so only the time is blanked; the description set above stays.
        lblTime.Text = "";
        Cancel(UpdateOccupyTime);
    }

    protected override void Layout() => Ring("Textures/Map/map_king_safety", new Vector3(-20, 2, 42), 700);

    protected override void DisplayName()
    {
        base.DisplayName();
        Node.Name = "king";
    }

    protected override void DisplayTexture()
    {
        (tile.Texture, tile.Uv) = (Resources.RequireTexture("Textures/Map/king"), Rect.Unit);
        tile.Size = tile.Texture?.Size ?? default;
    }

    /// <summary>
    /// Fills the view's fields, which Show and Hide use without null checks. The turning ring uses
    /// the same picture as safeMask, but at 760 against the 700 set in Layout, and one queue lower.
    /// </summary>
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
                view.lblKingName = MapKit.NameLine().At(0, -96),
                view.badge = MapKit.Badge(52).At(-120, -96).Hidden(),
                view.tip = Kit.Sprite("shade_plate", 300, 64).At(0, -150),
                view.lblDesc = Kit.Caption().At(0, -138),
                view.lblTime = Kit.Caption().Small().At(0, -164)));
        return node;
    }
}

/// <summary>A tower that guards the throne.</summary>
public sealed class MapThroneTowerObj : MapThroneBaseObj
{
    public override void Show(MapCellVO vo, int moveState)
    {
        base.Show(vo, moveState);
        if (Throne is { IsPeace: true })
        {
            peace.SetActive(true);
            safeMask.SetActive(true);
            UpdateTime();
            // UpdateTime has just run directly to fill the caption at once; cancelling before
            // Every keeps a single timer when Show is called again.
            Cancel(UpdateTime);
            Every(0, Second, UpdateTime);
        }
        else
        {
            UpdateBattleStatus();
        }

        ShowKing();
    }

    public override void UpdateTime()
    {
        // A missing throne fails this pattern too, and so takes the same way into battle as a time
        // below 1.
        if (Throne is not { nextBattleTime: >= 1 } throne)
        {
            Cancel(UpdateTime);
            UpdateBattleStatus();
            ThroneBattleProxy.Instance.StartThroneBattle();
            return;
        }

        lblTime.Text = I18n.T("common.throneclosestate") + "\n" + Formatter.FormatTime(throne.nextBattleTime);
    }

    public override void UpdateBattleStatus()
    {
        peace.SetActive(true);
        safeMask.SetActive(false);
        UpdateOccupyTime();
        Cancel(UpdateOccupyTime);
        // Starts even if the direct call above found no time left; the timer's first tick then
        // cancels it.
        Every(0, Second, UpdateOccupyTime);
    }

    public override void UpdateOccupyTime()
    {
        // No throne counts as 0, which gives the open-state line alone. With 90 left, a second
        // line follows with the occupy label and the formatted time.
        var left = Throne?.occupyTime ?? 0;
        if (left < 1)
        {
            lblTime.Text = I18n.T("common.throneopenstate");
            Cancel(UpdateOccupyTime);
            return;
        }

        lblTime.Text = I18n.T("common.throneopenstate") + "\n" + I18n.T("common.occupythronetime") + ": " + Formatter.FormatTime(left);
    }

    public override void Hide()
    {
        base.Hide();
        // Drops the picture while the tower is hidden; DisplayTexture sets it again.
        tile.Texture = null;
    }

    protected override void Layout() => Ring("Textures/Map/map_resourcesite_safety", new Vector3(4.4f, 2, 70), 256);

    protected override void DisplayName()
    {
        base.DisplayName();
        Node.Name = "thronetower";
    }

    protected override void DisplayTexture()
    {
        (tile.Texture, tile.Uv) = (Resources.RequireTexture("Textures/Map/thronetower/attack_tower"), Rect.Unit);
        tile.Size = tile.Texture?.Size ?? default;
    }

    [Template(MapCache.Folder + "thronetower")]
    private static Node Template(MapThroneTowerObj view) => Kit.Group(
        view.safeMask = MapKit.Quad(MapQueues.Objects - 1).Hidden(),
        view.tile = MapKit.Quad().Placed(0, 1, 40).Hidden(),
        MapKit.Marks(
            view.peace = Kit.Group(),
            view.lblKingName = MapKit.NameLine().At(0, -90),
            view.badge = MapKit.Badge(40).At(0, -60).Hidden(),
            Kit.Sprite("shade_plate", 260, 64).At(0, -132),
            view.lblTime = Kit.Caption().Small().At(0, -132)));
}

/// <summary>Lets the picture of the throne's ring of safety drift slowly round, a whole turn for each unit of its offset.</summary>
public sealed class SafetyScroller : Component
{
    /// <summary>
    /// Turns per second: 0.15 × 360 is 54 degrees a second, a full turn in about 6.7 seconds.
    /// </summary>
    public const float Speed = 0.15f;

    public float offset { get; private set; }

    /// <summary>
    /// Keeps the offset below 1 by taking off one whole turn: 0.9 after one second gives 1.05,
    /// hence 0.05. One subtraction is enough as long as a step adds less than a full turn.
    /// </summary>
    public static float Step(float offset, float seconds)
    {
        var next = offset + Speed * seconds;
        return next >= 1 ? next - 1 : next;
    }

    protected override void Update()
    {
        offset = Step(offset, Time.Delta);
        // The angle is set from the offset, not added to, so rounding does not build up in the
        // node: 0.25 gives 90 degrees about the vertical axis.
        Node.LocalAngles = new Vector3(0, offset * 360, 0);
    }
}
