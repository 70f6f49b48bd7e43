namespace Zyr.Widgets;

/// <summary>Emits short texts that stay a moment, then drift along a curve and fade.</summary>
public sealed class FloatingText : Component
{
    private readonly List<(Label Label, double LeavesAt)> entries = [];

    public int FontSize { get; set; } = 24;
    public TextEffect Effect { get; set; } = TextEffect.Outline;
    public Color EffectColor { get; set; } = Color.Black;

    /// <summary>Height over the seconds since an entry began to leave; it is gone at the last key.</summary>
    public Curve OffsetCurve { get; } = new((0, 0), (1.2f, 40));

    public IEnumerable<Label> Entries => entries.Select(entry => entry.Label);

    public void Add(string text, Color tint, float staySeconds)
    {
        var label = new Label { Text = text, Color = tint, FontSize = FontSize, Bold = true, Effect = Effect, EffectColor = EffectColor };
        Node.Add(label);
        entries.Add((label, Time.Now + staySeconds));
    }

    protected override void Update()
    {
        var (lifetime, lastOffset) = OffsetCurve.Keys[^1];
        var direction = lastOffset < 0 ? -1 : 1;

        // From the newest on, each entry keeps the older ones a line further along.
        var nearest = 0f;
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var entry = entries[i];
            var age = (float)(Time.Now - entry.LeavesAt);
            var distance = Math.Max(nearest, OffsetCurve.Evaluate(age) * direction);
            nearest = distance + FontSize;
            entry.Label.Node.Y = distance * direction;
            entry.Label.Alpha = Numbers.InverseLerp(lifetime, lifetime / 2, age);
            if (age >= lifetime)
            {
                entries.RemoveAt(i);
                entry.Label.Node.DestroyNow();
            }
        }
    }
}
