namespace Zyr.Engine;

/// <summary>What a flick leaves behind: the speed of the drag's last step, dying away frame by frame until it is too slow to see.</summary>
/// <param name="friction">The share of the speed that each frame keeps.</param>
/// <param name="boost">How much faster than the finger's last step the glide sets off.</param>
public struct Glide(float friction, float boost = 1)
{
    /// <summary>Below this, in pixels a frame on either axis, the glide has stopped.</summary>
    public const float Slowest = 0.1f;

    public Vector2 Speed { get; private set; }

    public readonly bool IsMoving => Math.Max(MathF.Abs(Speed.X), MathF.Abs(Speed.Y)) >= Slowest;

    /// <summary>A step of the drag, which the glide carries on from when the finger lifts.</summary>
    public void Follow(Vector2 step) => Speed = step * boost;

    public void Stop() => Speed = default;

    /// <summary>The step of this frame, or none once the glide has died away.</summary>
    public Vector2? Next()
    {
        if (!IsMoving)
        {
            Stop();
            return null;
        }
        Speed *= friction;
        return Speed;
    }
}
