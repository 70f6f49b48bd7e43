namespace Zyr.UI;

/// <summary>The base of the mediators of paged lists: it hears taps on items and requests for the next page.</summary>
public abstract class SimpleListViewMediator<TView>(string mediatorName, TView view) : ZyrContentMediator<TView>(mediatorName, view)
    where TView : SimpleListView
{
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnClickListItem += OnClickListItem, () => View.OnClickListItem -= OnClickListItem },
        { () => View.OnLoadMore += OnLoadMore, () => View.OnLoadMore -= OnLoadMore },
    };

    /// <summary>Pages count from 1, so the one to ask for is <paramref name="numLoadedPages"/> + 1.</summary>
    public virtual void OnLoadMore(int numLoadedPages) { }

    public virtual void OnClickListItem(object? itemData) { }
}
