namespace Zyr.Core;

/// <summary>A component laid out for the screen's shape, and laid out again, once a frame at most, whenever the shape changes.</summary>
public abstract class ScreenShaped : Component
{
    private int placedFor = -1;

    protected override void LateUpdate()
    {
        if (placedFor != Screen.Version)
            Refit();
    }

    /// <summary>Lays the component out for the screen as it is now.</summary>
    protected void Refit()
    {
        placedFor = Screen.Version;
        Fit();
    }

    protected abstract void Fit();
}
