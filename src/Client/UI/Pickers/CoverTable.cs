namespace Zyr.UI;

/// <summary>
/// A row of covers with the selected one in the middle. The player drags it, turns the wheel or taps a cover, and it glides to rest.
/// </summary>
public sealed class CoverTable(Grid uigrid, CoverItem itemTemplate) : Component, IPressHandler, IDragHandler, IClickHandler, IWheelHandler
{
    public const float UsualCellWidth = 90;

    private const float GlideSeconds = 0.5f;

    public float downScale = 0.4f;

    /// <summary>When a move ends, these hear of the selected cover and of each of the others.</summary>
    public Action<CoverItem>? OnSelectHandler, OnUnSelectHandler;

    public Action? OnTweenStartHandler, OnTweenUpdateHandler;

    /// <summary>False when the player takes hold of the table, true when it has come to rest.</summary>
    public Action<bool>? CoverTableStateHandler;

    private readonly List<CoverItem> covers = [];
    private Tween? glide;
    private float grabbedAt;

    /// <summary>The x of the centre line.</summary>
    public int offset { get; } = (int)uigrid.Node.X;

    public int seq { get; private set; }
    public int cellTotal => covers.Count;
    public float cellWidth => uigrid.CellWidth;

    /// <summary>The pointer's x along the row, from the first cover.</summary>
    private float PointerInRow => Pointer.PositionIn(uigrid).X;

    public void LoadData<T>(IReadOnlyList<T> datas, int startIndex) where T : notnull
    {
        if (datas.Count == 0)
            return;
        uigrid.Node.DestroyChildrenNow();
        covers.Clear();
        for (var index = 0; index < datas.Count; index++)
        {
            covers.Add(itemTemplate.Node.Clone(uigrid).Get<CoverItem>()!);
            covers[index].index = index;
        }
        UpdateData(datas);
        uigrid.Reposition();
        SelectIndex(startIndex, isMotion: false);
    }

    public void UpdateData<T>(IReadOnlyList<T> datas) where T : notnull
    {
        foreach (var (cover, data) in covers.Zip(datas))
            cover.UpdateData(data);
    }

    /// <summary>An index outside the covers changes nothing.</summary>
    public void SelectIndex(int index, bool isMotion)
    {
        if (index < 0 || index >= cellTotal)
            return;
        seq = index;
        glide?.Stop();
        var target = offset - cellWidth * seq;
        if (!isMotion)
        {
            uigrid.Node.X = target;
            OnTweenComplete();
            return;
        }
        glide = Tween.Value(Node, uigrid.Node.X, target, GlideSeconds, x => uigrid.Node.X = x)
            .OnStart(() => OnTweenStartHandler?.Invoke())
            .OnStep(() => OnTweenUpdateHandler?.Invoke())
            .OnEnd(OnTweenComplete);
    }

    /// <summary>Glides to the cover nearest the centre.</summary>
    public void Drop() => SelectIndex(Numbers.Clamp(Numbers.RoundToInt((offset - uigrid.Node.X) / cellWidth), 0, cellTotal - 1), true);

    void IPressHandler.OnPress(bool pressed)
    {
        CoverTableStateHandler?.Invoke(false);
        grabbedAt = PointerInRow;
        glide?.Stop();
        if (!pressed)
            Drop();
    }

    void IDragHandler.OnDrag(Vector2 delta) => uigrid.Node.X += PointerInRow - grabbedAt;

    void IClickHandler.OnClick() => SelectIndex(Numbers.RoundToInt(PointerInRow / cellWidth), isMotion: true);

    void IWheelHandler.OnWheel(float notches) => SelectIndex(seq - Math.Sign(notches), isMotion: true);

    protected override void LateUpdate() => covers.ForEach(cover => cover.UpdatePosition(uigrid, cellWidth, downScale, offset));

    private void OnTweenComplete()
    {
        CoverTableStateHandler?.Invoke(true);
        foreach (var cover in covers.ToList())
            (cover.index == seq ? OnSelectHandler : OnUnSelectHandler)?.Invoke(cover);
    }
}
