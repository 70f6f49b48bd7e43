namespace Zyr.UI;

/// <summary>Base of the controllers of window contents. One that overrides <see cref="OnRegister"/> must call the base.</summary>
public class ZyrContentMediator(string name, ZyrContent view) : Mediator(name, view)
{
    public ZyrContent ZyrContent => view;

    public ZyrWindow Window => view.window;

    public override void OnRegister()
    {
        view.OnCreate += OnCreate;
        view.OnBack += OnBack;
    }

    public override void OnRemove()
    {
        view.OnCreate -= OnCreate;
        view.OnBack -= OnBack;
    }

    /// <summary>Runs each time the content is shown anew, not only the first.</summary>
    public virtual void OnCreate(object? data) { }

    public virtual void OnBack(object? data) => OnCreate(data);

    public void SetTitle(string title) => Window?.head?.title = title;

    public Label getTitleLabel() => Window.head!.lblTitle;
}

/// <summary>A content mediator that knows the class of its view, and is named after it unless told otherwise.</summary>
public class ZyrContentMediator<TView>(string name, TView view) : ZyrContentMediator(name, view) where TView : ZyrContent
{
    public ZyrContentMediator(TView view) : this($"{typeof(TView).Name}Mediator", view) { }

    public TView View => (TView)ZyrContent;
}

/// <summary>A content mediator whose content is always shown with one kind of data.</summary>
public abstract class ZyrContentMediator<TView, TData>(TView view) : ZyrContentMediator<TView>(view) where TView : ZyrContent
{
    /// <summary>What the content was last shown with.</summary>
    public TData Data { get; private set; } = default!;

    public sealed override void OnCreate(object? data) => OnCreate(Data = (TData)data!);

    protected abstract void OnCreate(TData data);
}
