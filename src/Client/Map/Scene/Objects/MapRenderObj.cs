namespace Zyr.Map;

/// <summary>A map object whose main part is one flat picture. Its kinds say which picture, and how large it lies where.</summary>
public abstract class MapRenderObj : Component, IMapBaseObj, IMoveObj
{
    public const int NotSelected = -1, Resting = 0, Lifted = 1;

    public GroundQuad tile = null!;

    protected MapCellVO vo = null!;
    protected string tilePath = "";
    protected int moveState;

    /// <summary>The tile's scale and position, for <see cref="LayoutWithMove"/> to change.</summary>
    protected Vector3 scale, pos;

    public virtual void Show(MapCellVO vo, int moveState)
    {
        (this.vo, this.moveState) = (vo, moveState);
        Node.SetActive(true);
        Layout();
        Display();
    }

    public virtual void UpdateColor(Color color) => tile.Tint = color;

    public virtual void Hide() => Node.SetActive(false);

    public virtual void Move(int state, float time, float height) =>
        tile.Node.Z += state switch { Lifted => height, Resting => -height, _ => 0 };

    protected virtual void Layout()
    {
        (scale, pos) = (tile.Node.LocalScale, tile.Node.LocalPosition);
        LayoutWithMove();
        (tile.Node.LocalRotation, tile.Node.LocalScale, tile.Node.LocalPosition) = (Quaternion.Identity, scale, pos);
    }

    protected virtual void LayoutWithMove() { }

    /// <summary>Sizes and places the tile from <see cref="LayoutWithMove"/>. A lifted tile stays lifted.</summary>
    protected void Lay(float width, float height, float x, float z) =>
        (scale, pos) = (new Vector3(width, 1, height), new Vector3(x, pos.Y, moveState == Lifted ? pos.Z : z));

    protected virtual void Display()
    {
        DisplayName();
        DisplayPath();
        DisplayTexture();
    }

    protected virtual void DisplayName() => tile.Node.Name = vo.type.ToString();

    /// <summary>Sets <see cref="tilePath"/>.</summary>
    protected abstract void DisplayPath();

    protected virtual void DisplayTexture()
    {
        var type = MapProxy.Instance.getMapTypeConstantsbyPath(tilePath);
        if (type is >= MapTypeConstants.FOOD and <= MapTypeConstants.ORE or MapTypeConstants.RESIDE)
            MapProxy.Instance.setMapResMaterial(tile, type);
        else
            ShowWholePicture();
    }

    protected void ShowWholePicture() => (tile.Texture, tile.Uv) = (Resources.RequireTexture(tilePath), Rect.Unit);
}
