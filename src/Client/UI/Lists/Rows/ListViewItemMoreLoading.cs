namespace Zyr.UI;

/// <summary>The last row of a list that has more on the server: once in view it spins a moment, then asks for the next page.</summary>
public class ListViewItemMoreLoading : ViewListItem
{
    private const float SpinnerY = -65;
    private const float SpinDegrees = 240;
    private const float SpinSeconds = 0.6f;

    public Node loading = null!;
    public Widget icoLoad = null!;

    private Tween? spin;

    public event EventHandler<ItemEventArgs?>? clickItemHandler;

    public enum State { Normal, Loading }

    /// <summary>The panel in whose window the spinner must be; by default the list's.</summary>
    public Panel? panel { get => field ?? ListView?.panel; set; }

    public State state
    {
        get;
        set
        {
            field = value;
            if (value == State.Loading)
                return;
            spin?.Stop();
            spin = null;
        }
    }

    public void SetLoadingPositionX(float x) => loading.At(x, SpinnerY);

    public void ClickItem() => state = State.Loading;

    public bool ReachLoadMore() => panel?.IsVisible(icoLoad) == true;

    protected override void Update()
    {
        if (state == State.Loading)
            spin ??= Tween.RotateBy(icoLoad, new Vector3(0, 0, SpinDegrees), SpinSeconds).OnEnd(() => clickItemHandler?.Invoke(this, null));
        else if (ReachLoadMore())
            state = State.Loading;
    }
}
