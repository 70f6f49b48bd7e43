namespace Zyr.UI;

/// <summary>The base of list rows. A row object is reused, so it must refill every part of itself each time it is handed out.</summary>
public class ViewListItem : Component, IListItem
{
    public ListContent? listContent { get; set; }
    public ZyrListView? ListView { get; set; }

    /// <summary>The class's name, unless one class serves several templates of a list.</summary>
    public virtual string Type => GetType().Name;

    public virtual object? Data { get; set; }
    public virtual int ItemIndex { get; set; }
    public virtual Vector3 Position { get => Node.LocalPosition; set => Node.LocalPosition = value; }
    public virtual bool Visible { get => Node.ActiveInHierarchy; set => Node.SetActive(value); }
    public virtual float Width => Node.Bounds(includeInactive: true).Width;
    public virtual float Height => Node.Bounds(includeInactive: true).Height;

    /// <summary>The one-time set-up of a new row.</summary>
    public virtual void initUI() { }

    public virtual void EnterEditMod(bool needAnimation) { }

    public virtual void QuitEditMod(bool needAnimation) { }

    /// <summary>Whether a sideways drag on the row works a menu of its own (<see cref="ZyrDraggableListItem"/>) rather than its list.</summary>
    public virtual bool UseSwipeMenu => false;

    /// <summary>A swipe on the row moved by the delta, in screen pixels.</summary>
    public virtual void DragSwipMenu(Vector2 delta) { }

    /// <summary>What a row's event is about.</summary>
    public sealed class ItemEventArgs(object? body, int quantity) : EventArgs
    {
        public object? body { get; } = body;
        public int quantity { get; } = quantity;
    }
}
