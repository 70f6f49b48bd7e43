using SkiaSharp;

namespace Zyr.Engine;

/// <summary>One of the copies that <see cref="Canvas.DrawCopies"/> draws: its centre, side and turn in radians, and its opacity.</summary>
public readonly record struct PictureCopy(Vector2 Centre, float Side, float Angle, float Alpha);

/// <summary>
/// The lists that copies are handed over in, which must be as long as the number of copies; they are kept by length, so that a
/// spray of particles allocates nothing from frame to frame.
/// </summary>
internal sealed class CopyArrays
{
    private readonly Dictionary<int, (SKRect[] Windows, SKRotationScaleMatrix[] Places, SKColor[] Opacities)> byLength = [];

    public (SKRect[] Windows, SKRotationScaleMatrix[] Places, SKColor[] Opacities) For(int length)
    {
        if (!byLength.TryGetValue(length, out var arrays))
            byLength[length] = arrays = (new SKRect[length], new SKRotationScaleMatrix[length], new SKColor[length]);
        return arrays;
    }
}
