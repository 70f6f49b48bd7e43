namespace Zyr.UI;

/// <summary>
/// Base of the controllers of window contents. A content's mediator derives from one of the two typed forms,
/// <see cref="ZyrContentMediator{TView}"/> for a content shown without data and <see cref="ZyrContentMediator{TView, TData}"/>
/// for one shown with data, which alone read what the content was shown with. One that overrides <see cref="OnRegister"/>
/// must call the base.
/// </summary>
public abstract class ZyrContentMediator(string name, ZyrContent view) : Mediator(name, view)
{
    public ZyrContent ZyrContent => view;

    public ZyrWindow Window => view.window;

    /// <summary>The content still lives and stands in an open window, so that what it hears is worth showing.</summary>
    protected bool IsOnScreen => view.Exists() && view.Node.ActiveInHierarchy;

    public override void OnRegister()
    {
        view.OnCreate += Created;
        view.OnBack += Returned;
    }

    public override void OnRemove()
    {
        view.OnCreate -= Created;
        view.OnBack -= Returned;
    }

    public void SetTitle(string title) => Window?.head?.title = title;

    public Label getTitleLabel() => Window.head!.lblTitle;

    /// <summary>The content is shown anew, with what its key says it takes.</summary>
    private protected abstract void Created(object? data);

    /// <summary>The player has come back to the content, which still holds what it was shown with.</summary>
    private protected abstract void Returned(object? data);

    private protected static string NameOf<TView>() => $"{typeof(TView).Name}Mediator";
}

/// <summary>The mediator of a content that is shown without data, named after its view unless told otherwise.</summary>
public abstract class ZyrContentMediator<TView>(string name, TView view) : ZyrContentMediator(name, view) where TView : ZyrContent
{
    protected ZyrContentMediator(TView view) : this(NameOf<TView>(), view) { }

    public TView View => (TView)ZyrContent;

    /// <summary>Runs each time the content is shown anew, not only the first.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnBack() => OnCreate();

    private protected sealed override void Created(object? data) => OnCreate();

    private protected sealed override void Returned(object? data) => OnBack();
}

/// <summary>The mediator of a content that is always shown with one kind of data, named after its view unless told otherwise.</summary>
public abstract class ZyrContentMediator<TView, TData>(string name, TView view) : ZyrContentMediator(name, view)
    where TView : ZyrContent
{
    protected ZyrContentMediator(TView view) : this(NameOf<TView>(), view) { }

    public TView View => (TView)ZyrContent;

    /// <summary>What the content was last shown with.</summary>
    public TData Data { get; private set; } = default!;

    /// <summary>Runs each time the content is shown anew, not only the first.</summary>
    protected abstract void OnCreate(TData data);

    protected virtual void OnBack(TData data) => OnCreate(data);

    // Every way of opening a content takes its key, which carries this type, so the data is of it.
    private protected sealed override void Created(object? data) => OnCreate(Data = (TData)data!);

    private protected sealed override void Returned(object? data) => OnBack(Data = (TData)data!);
}
