using SkiaSharp;

namespace Zyr.Engine;

public sealed partial class Canvas
{
    private readonly List<HeldLight> heldLights = [];
    private readonly List<Texture> lightPictures = [];
    private bool releasingLights;

    /// <summary>
    /// Whether pictures that add their light are held back, to be drawn together. The lights of a city at night stand one by one
    /// between the pictures they shine on, and drawn where they stand each would cost the driver a draw of its own.
    /// </summary>
    internal static bool HoldsLights { get; set; } = true;

    /// <summary>A picture that adds its light, held back, with the transform it was asked for under and where it lands.</summary>
    private readonly record struct HeldLight(Texture Texture, Rect Area, Rect Uv, Brush Brush, Matrix3x2 ToScreen, SKRect OnTarget);

    /// <summary>
    /// Holds back a picture that adds its light, if it may be: light added is the same in whatever order, so lights can wait until
    /// something would be drawn over one of them, and then go to the driver a picture at a time.
    /// </summary>
    private bool HoldLight(Texture texture, Rect area, Rect uv, Brush brush)
    {
        if (!brush.Additive || releasingLights || !HoldsLights)
            return false;
        heldLights.Add(new HeldLight(texture, area, uv, brush, localToScreen, OnDevice(area)));
        return true;
    }

    /// <summary>Draws the lights held back first, if a picture that does not add its light would lie over one of them.</summary>
    private void ReleaseLightsUnder(Rect area)
    {
        if (heldLights.Count == 0 || releasingLights)
            return;
        var landed = OnDevice(area);
        foreach (var light in heldLights)
        {
            if (light.OnTarget.IntersectsWith(landed))
            {
                ReleaseLights();
                return;
            }
        }
    }

    /// <summary>Draws the lights held back, those on one picture one after another, so that they go to the driver as one draw.</summary>
    internal void ReleaseLights()
    {
        if (heldLights.Count == 0 || releasingLights)
            return;
        var plane = localToScreen;
        releasingLights = true;
        try
        {
            lightPictures.Clear();
            foreach (var light in heldLights)
            {
                if (!lightPictures.Contains(light.Texture))
                    lightPictures.Add(light.Texture);
            }
            foreach (var picture in lightPictures)
            {
                foreach (var light in heldLights)
                {
                    if (light.Texture != picture)
                        continue;
                    SetScreenTransform(light.ToScreen);
                    DrawPicture(light.Texture, light.Area, light.Uv, light.Brush);
                }
            }
        }
        finally
        {
            heldLights.Clear();
            releasingLights = false;
            SetScreenTransform(plane);
        }
    }
}
