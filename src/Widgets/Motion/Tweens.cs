namespace Zyr.Widgets;

// Blending as from * (1 - t) + to * t lands exactly on both ends, which callers compare with.

/// <summary>Fades the node's panel or, without one, its widget, and with it all below.</summary>
public sealed class AlphaTween() : TweenPlayer<float>(0, 1)
{
    protected override void Apply(float amount)
    {
        var alpha = From * (1 - amount) + To * amount;
        if (Node.Get<Panel>() is { } panel)
            panel.Alpha = alpha;
        else
            (Node.Get<Widget>() ?? Node.Attach(new Widget { Width = 0, Height = 0 })).Alpha = alpha;
    }
}

/// <summary>Tints the first widget on or below the node.</summary>
public sealed class ColorTween() : TweenPlayer<Color>(Color.White, Color.White)
{
    protected override void Apply(float amount) => Node.GetInChildren<Widget>()?.Color = amount == 1 ? To : Color.Lerp(From, To, amount);
}

/// <summary>Moves the node, in its parent's space unless told otherwise.</summary>
public sealed class PositionTween() : TweenPlayer<Vector3>(default, default)
{
    public bool InWorld { get; set; }

    protected override void Apply(float amount)
    {
        // A coordinate that both ends share is kept exactly, since some serve as markers.
        var position = amount == 1 ? To : From + (To - From) * amount;
        if (InWorld)
            Node.Position = position;
        else
            Node.LocalPosition = position;
    }
}

/// <summary>Scales the node.</summary>
public sealed class ScaleTween() : TweenPlayer<Vector3>(Vector3.One, Vector3.One)
{
    protected override void Apply(float amount) => Node.LocalScale = From * (1 - amount) + To * amount;
}

/// <summary>Turns the node between angles in degrees, which may lie more than a full turn apart.</summary>
public sealed class RotationTween() : TweenPlayer<Vector3>(default, default)
{
    protected override void Apply(float amount) => Node.LocalAngles = From * (1 - amount) + To * amount;
}

/// <summary>Changes the height of the node's widget, as a panel that folds open does; its pivot says which edge stays.</summary>
public sealed class HeightTween() : TweenPlayer<int>(0, 0)
{
    protected override void Apply(float amount) => Node.Get<Widget>()?.Height = (int)MathF.Round(From * (1 - amount) + To * amount);
}
