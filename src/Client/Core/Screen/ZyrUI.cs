namespace Zyr.Core;

/// <summary>Base of the window system's pieces, which hold other pieces made from templates.</summary>
public class ZyrUI : Component
{
    public virtual ZyrUI? Add(string path)
    {
        var piece = Templates.Get(path).Instantiate(Node);
        piece.Reset();
        return piece.Get<ZyrUI>();
    }

    public virtual void Remove(ZyrUI? piece) => piece?.Node.Destroy();
}
