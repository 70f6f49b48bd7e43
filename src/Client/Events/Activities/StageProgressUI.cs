namespace Zyr.Events;

/// <summary>
/// The stage bar of a points activity: a chest for each threshold at its fixed share of the bar, with the threshold under it, and a
/// fill that grows to the points each time it is shown. A chest that is reached stands open; a tap on one names its stage.
/// </summary>
public sealed class StageProgressUI : Component
{
    private const float FillSeconds = 1;
    public const int Margin = 30;

    private const int BarHeight = 22, ChestSide = 44;

    public Sprite stageTag = null!, mFG = null!;
    public Node m_body = null!;

    /// <summary>The bar's length, along which the marks stand.</summary>
    public int Height;

    /// <summary>Raised with the index of the stage whose chest was tapped.</summary>
    public event Action<int>? MarkTapped;

    /// <summary>A bar of a length, hanging from its top-left corner with room for its chests above and figures below.</summary>
    public static StageProgressUI Create(int length, bool small = false)
    {
        var bar = new StageProgressUI { Height = length };
        var chest = small ? ChestSide * 3 / 4 : ChestSide;
        var track = Kit.Sprite("bar_track", length, BarHeight).Pivoted(Pivot.Left).At(Margin, -chest - 4);
        bar.mFG = Kit.Sprite("bar_gold", 0, BarHeight - 6).Pivoted(Pivot.Left).At(Margin + 3, track.Node.Y);
        bar.m_body = Kit.Group().At(Margin, track.Node.Y);
        bar.stageTag = Kit.Icon("event_stage_chest", chest).Hidden();
        var area = Kit.Area(length + 2 * Margin, chest + BarHeight + 34, track.Node, bar.mFG.Node, bar.m_body, bar.stageTag.Node);
        area.Node.Attach(bar);
        return bar;
    }

    /// <summary>Places a mark for each threshold and fills the bar to the points, from empty.</summary>
    public void InitProgress(IReadOnlyList<int> thresholds, int points)
    {
        var shares = ACTIVITY_STAGE.GetSegments(thresholds.Count);
        var count = Math.Min(thresholds.Count, shares.Length);
        for (var index = m_body.Children.Count - 1; index >= count; index--)
            m_body.Children[index].DestroyNow();
        for (var index = 0; index < count; index++)
        {
            var mark = index < m_body.Children.Count ? m_body.Children[index] : NewMark(index);
            mark.X = MathF.Round(shares[index] * Height, MidpointRounding.ToEven);
            mark.Get<Sprite>()!.SpriteName = points >= thresholds[index] ? "event_stage_open" : "event_stage_chest";
            mark.GetInChildren<Label>()!.Text = thresholds[index].FormatWithComma();
        }

        Tween.StopAll(mFG.Node, Kit.GaugeTween);
        mFG.Node.SetActive(points > 0);
        if (points <= 0 || count == 0) return;
        var full = MathF.Round(Utils.calculateStage([.. thresholds.Take(count).Select(value => (long)value)], points) * (Height - 6), MidpointRounding.ToEven);
        mFG.Width = 0;
        Tween.Value(mFG.Node, 0, full, FillSeconds, width => mFG.Width = (int)width).Named(Kit.GaugeTween);
    }

    private Node NewMark(int index)
    {
        var side = stageTag.Width;
        var chest = Kit.Icon("event_stage_chest", side).Named($"{index}");
        chest.Holding(Kit.Caption().Small().At(0, -side / 2f - BarHeight - 10).Node);
        chest.AsButton(() => MarkTapped?.Invoke(int.Parse(chest.Node.Name, System.Globalization.CultureInfo.InvariantCulture)));
        m_body.Add(chest.Node.At(0, side / 2f + 2));
        return chest.Node;
    }
}
