namespace Zyr.Map;

/// <summary>What the throne and its towers share: the reigning king, the ring of peace and a countdown kept once a second.</summary>
public abstract class MapThroneBaseObj : MapRenderObj
{
    protected const float Second = 1;
    private const int PlatePadding = 10;

    public GroundQuad safeMask = null!;
    public Node peace = null!;
    public Label lblTime = null!;
    public Label lblKingName = null!;
    public Sprite namePlate = null!;
    public MapBadge badge = null!;

    protected ThroneVO? Throne => vo?.throne;

    public override void Show(MapCellVO vo, int moveState)
    {
        base.Show(vo, moveState);
        tile.SetActive(true);
    }

    /// <summary>Colours the ring only; the building itself keeps its colours.</summary>
    public override void UpdateColor(Color color) => safeMask.Tint = color;

    public override void Hide()
    {
        base.Hide();
        safeMask.SetActive(false);
        namePlate.SetActive(false);
        badge.SetActive(false);
        Cancel(UpdateTime);
        Cancel(UpdateOccupyTime);
    }

    public abstract void UpdateTime();

    public abstract void UpdateOccupyTime();

    public abstract void UpdateBattleStatus();

    /// <summary>
    /// The king's name, on a plate of its own as wide as it is: the palace's pale stone and the salt flat round it would swallow
    /// bare letters. The player's own name is gold, as over his castle.
    /// </summary>
    protected void ShowKing()
    {
        if (Throne?.king is { } king)
        {
            lblKingName.Text = Utils.AddBrackets(king.allianceTag, king.playerName);
            MapKit.Paint(lblKingName, king.playerId == PlayerProxy.Instance.playerId);
            namePlate.SetSize((int)lblKingName.Width + 2 * PlatePadding, lblKingName.Height);
            namePlate.Node.X = lblKingName.Node.X;
            namePlate.SetActive(true);
            if (king.badgeVO is { } shown)
                badge.SetBadge(shown);
            else
                badge.SetActive(false);
        }
        else
        {
            lblKingName.Text = "";
            namePlate.SetActive(false);
            badge.SetActive(false);
        }
    }

    protected void Repeat(Action tick)
    {
        if (!IsPending(tick))
            Every(0, Second, tick);
    }

    /// <summary>The name of the object's node, and the one picture it shows.</summary>
    protected abstract (string Name, string Picture) Look { get; }

    protected override void DisplayPath() { }

    protected override void DisplayName()
    {
        base.DisplayName();
        Node.Name = Look.Name;
    }

    protected override void DisplayTexture()
    {
        (tile.Texture, tile.Uv) = (Resources.RequireTexture(Look.Picture), Rect.Unit);
        tile.Size = tile.Texture?.Size ?? default;
    }

    protected void Ring(string picture, Vector3 place, float side)
    {
        safeMask.SetActive(true);
        (safeMask.Texture, safeMask.Node.LocalPosition, safeMask.Size) = (Resources.RequireTexture(picture), place, new Vector2(side));
    }
}
