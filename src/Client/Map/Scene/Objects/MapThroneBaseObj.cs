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
        badge.SetActive(false);
        Cancel(UpdateTime);
        Cancel(UpdateOccupyTime);
    }

    public abstract void UpdateTime();

    public abstract void UpdateOccupyTime();

    public abstract void UpdateBattleStatus();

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
