namespace Zyr.UI;

/// <summary>The base of the mediators of paged lists: it hears taps on items and requests for the next page.</summary>
public class SimpleListViewMediator(string mediatorName, SimpleListView view) : ZyrContentMediator(mediatorName, view)
{
    public SimpleListView ListView { get; } = view;

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => ListView.OnClickListItem += OnClickListItem, () => ListView.OnClickListItem -= OnClickListItem },
        { () => ListView.OnLoadMore += OnLoadMore, () => ListView.OnLoadMore -= OnLoadMore },
    };

    /// <summary>Pages count from 1, so the one to ask for is <paramref name="numLoadedPages"/> + 1.</summary>
    public virtual void OnLoadMore(int numLoadedPages) { }

    public virtual void OnClickListItem(object? itemData) { }
}
