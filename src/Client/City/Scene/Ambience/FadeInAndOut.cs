namespace Zyr.City;

/// <summary>The pulsing highlight of a tapped object. Its owner steps it once a frame; it lights one object at a time.</summary>
public sealed class FadeInAndOut
{
    /// <summary>The light added at full strength.</summary>
    public const float Brightness = 0.28f;

    private Node? target;
    private List<PictureRenderer> renderers = [];
    private bool loop;
    private int count;
    private float specularFactor;

    private int FadeInSteps => loop ? 30 : 10;

    private int CycleSteps => loop ? 50 : 20;

    public bool finished() => !target.Exists() && !loop;

    /// <param name="isLooping">Pulses until it is removed, instead of once.</param>
    public void AddHightLight(Node hitObj, bool isLooping)
    {
        RemoveHightLight();
        (target, loop, renderers) = (hitObj, isLooping, hitObj.GetAllInChildren<PictureRenderer>(includeInactive: false));
    }

    public void RemoveHightLight()
    {
        Light(0);
        (target, renderers, count, specularFactor) = (null, [], 0, 0);
    }

    public void Step()
    {
        if (++count < CycleSteps)
            Light(specularFactor += count < FadeInSteps ? 1f / FadeInSteps : -1f / (CycleSteps - 1 - FadeInSteps));
        else if (loop)
            (count, specularFactor) = (0, 0);
        else
            RemoveHightLight();
    }

    private void Light(float strength)
    {
        foreach (var renderer in renderers)
            renderer.Glow = strength * Brightness;
    }
}
