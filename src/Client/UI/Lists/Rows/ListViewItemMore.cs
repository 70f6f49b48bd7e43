namespace Zyr.UI;

/// <summary>
/// The last row of a list that has more on the server: a tap asks for the next page. Its owner sets it back to normal as it lays the
/// row again, once the page is in; until then a further tap asks nothing, as it would only bring the same page a second time.
/// </summary>
public class ListViewItemMore : ViewListItem
{
    private const float SecondsPerDot = 0.5f;
    private const float CycleSeconds = 2;

    public Label loadMoreLabel = null!;

    private float time;

    public event EventHandler<ItemEventArgs?>? clickItemHandler;

    public enum State { Normal, Loading }

    public State state
    {
        get;
        set
        {
            field = value;
            if (value == State.Normal)
                loadMoreLabel.Text = I18n.T("common.loadmore");
        }
    }

    public void ClickItem()
    {
        if (state == State.Loading)
            return;
        state = State.Loading;
        clickItemHandler?.Invoke(this, null);
    }

    protected override void Update()
    {
        if (state != State.Loading)
            return;
        loadMoreLabel.Text = I18n.T("common.loading") + new string('.', (int)(time / SecondsPerDot));
        time = (time + Time.Delta) % CycleSeconds;
    }
}
