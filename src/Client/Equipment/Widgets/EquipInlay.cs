namespace Zyr.Equipment;

/// <summary>The row of gem holes drawn along the foot of a piece's icon.</summary>
public sealed class EquipInlay : Component
{
    public const string TemplatePath = "Prefabs/UI/equip/EquipInlay";

    /// <summary>The width that the overlay is designed at; it is scaled to that of the icon.</summary>
    public const float width = 256;

    private const int CellSide = (int)width / GemHoles.PerPiece;

    public readonly Picture[] icon = new Picture[GemHoles.PerPiece];
    public readonly Sprite[] hole = new Sprite[GemHoles.PerPiece];
    public readonly Sprite[] locks = new Sprite[GemHoles.PerPiece];
    public Grid grid = null!;

    public int[] holes { get; private set; } = [];

    public int[] gems { get; private set; } = [];

    /// <summary>A new overlay beside the icon, as wide as it and standing on its lower edge.</summary>
    public static EquipInlay CreateOn(Widget pieceIcon)
    {
        var overlay = Templates.Get(TemplatePath).Instantiate(pieceIcon.Node.Parent).Get<EquipInlay>()!;
        var scale = pieceIcon.Width / width;
        var corner = pieceIcon.LocalBounds.Min;
        var origin = pieceIcon.Node.LocalPosition;
        overlay.Node.LocalScale = new(scale, scale, 1);
        overlay.Node.LocalPosition = new(origin.X + corner.X, origin.Y + corner.Y + scale * overlay.grid.CellHeight, 0);
        overlay.Node.GetAllInChildren<Widget>().ForEach(part => part.Depth = pieceIcon.Depth);
        return overlay;
    }

    /// <summary>Without holes, whatever is drawn stays.</summary>
    public void Show(int[]? newHoles, int[]? newGems)
    {
        if (newHoles is not null)
        {
            (holes, gems) = (newHoles, newGems ?? new int[GemHoles.PerPiece]);
            for (var position = 0; position < hole.Length; position++)
            {
                ShowHole(position);
            }
        }

        grid.Reposition();
    }

    [Template(TemplatePath)]
    private static Node Template(EquipInlay view)
    {
        var cells = Enumerable.Range(0, GemHoles.PerPiece).Select(position => Kit.Group(
            view.hole[position] = Kit.Icon(side: CellSide),
            view.icon[position] = Kit.Picture(CellSide * 3 / 4, CellSide * 3 / 4),
            view.locks[position] = Kit.Icon("hole_lock", CellSide / 2)));
        return Kit.Group(view.grid = Kit.Cells(CellSide, CellSide, 0, [.. cells]).At(CellSide / 2, -CellSide / 2));
    }

    private void ShowHole(int position)
    {
        var (shape, gem, picture) = (holes[position], gems[position], icon[position]);
        hole[position].Node.Parent!.SetActive(shape > GemHoles.None);
        hole[position].SpriteName = shape switch
        {
            <= GemHoles.None => null,
            GemHoles.Locked => "hole_lock_bg",
            _ => $"o_{shape}",
        };
        locks[position].Node.SetActive(shape == GemHoles.Locked);
        picture.Texture = null;
        if (shape > GemHoles.None && gem > 0)
        {
            // List cells are refilled as they scroll, so a picture that arrives late may be for a gem that has left.
            EquipProxy.Instance.loadGemIconTexture2D(
                gem, texture => picture.Texture = gems[position] == gem ? texture : picture.Texture, picture);
        }
    }
}

/// <summary>What the gem inlay window shows, and whether it offers to break the piece down.</summary>
public sealed record EquipInlayData(EquipVO equipVO, bool isShowDismiss);
