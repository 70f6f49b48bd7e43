/*
 * Shows one piece of a set with its icon, name and worn quality, or hides its whole node when
 * there is no piece.
 */
namespace Zyr.Equipment;

/// <summary>One of the six pieces of the set detail.</summary>
public sealed class EquipSetDetailtem : Component
{
    public Picture ico = null!, quality = null!;
    public Label name = null!;

    public void initData(SetPiece? piece)
    {
        Node.SetActive(piece is not null);
        if (piece is null)
            return;
        Node.Name = $"{piece.EquipId}";
        // Cleared first, so the previous piece's icon does not stay up while the new one loads.
        ico.Texture = null;
        EquipProxy.Instance.loadEquipIconTexture2D(piece.EquipId, texture => ico.Texture = texture, ico);
        name.Text = piece.Name;
        // Quality 0 means not worn and hides the frame; the colour lookup below still gets at
        // least 1.
        quality.Node.SetActive(piece.WornQuality > 0);
        (quality.Texture, quality.Color) = (EquipProxy.Instance.loadIcoBGTexture(), Utils.getQualityColor(Math.Max(piece.WornQuality, 1)));
    }
}
