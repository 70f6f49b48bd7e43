using System.Runtime.InteropServices;

namespace Zyr.Engine;

/// <summary>A spray of small pictures in the node's x-y plane. It plays from the start whenever it is enabled.</summary>
public sealed class Particles : PictureRenderer
{
    private readonly List<Particle> alive = [];
    private readonly List<PictureCopy> drawn = [];
    private float age;
    private float owed;
    private bool isEmitting;

    /// <summary>Particles released at the start.</summary>
    public int Burst { get; set; }

    /// <summary>Particles released per second for <see cref="Duration"/>.</summary>
    public float Rate { get; set; }

    public float Delay { get; set; }

    /// <summary>Infinite for an effect that goes on until it is stopped.</summary>
    public float Duration { get; set; }

    public float Life { get; set; } = 1;

    /// <summary>The size of a new particle. Speeds and gravity are measured in this too, so it scales the whole effect.</summary>
    public float StartSize { get; set; } = 1;

    /// <summary>The size at the end of a particle's life, relative to its start.</summary>
    public float Growth { get; set; } = 1;

    public float Speed { get; set; }

    /// <summary>Degrees from +x, and the width of the fan around that direction.</summary>
    public float Direction { get; set; } = 90;

    public float Spread { get; set; } = 360;
    public Vector2 Gravity { get; set; }

    /// <summary>The most a particle turns, in degrees per second.</summary>
    public float Spin { get; set; }

    /// <summary>The size of the rectangle particles are born in, in local units.</summary>
    public Vector2 Area { get; set; }

    public bool HideWhenDone { get; set; }
    public bool IsPlaying => isEmitting || alive.Count > 0;

    public void Play()
    {
        alive.Clear();
        (age, owed, isEmitting) = (-Delay, Burst, true);
    }

    /// <summary>Releases no more; those in the air live on.</summary>
    public void Stop() => isEmitting = false;

    public override void Draw(Canvas canvas)
    {
        var copies = drawn;
        copies.Clear();
        foreach (var particle in alive)
        {
            var time = age - particle.Born;
            var progress = time / Life;
            var position = particle.Origin + (particle.Velocity + Gravity * time / 2) * time * StartSize;
            var opacity = Math.Min(1, Math.Min(progress * 10 + 0.3f, (1 - progress) * 2));
            var size = StartSize * particle.Scale * Numbers.Lerp(1, Growth, progress);
            copies.Add(new PictureCopy(position, size, particle.Spin * time, Tint.A * opacity));
        }
        if (Uv == Rect.Unit)
        {
            canvas.DrawCopies(Texture ?? Texture.White, CollectionsMarshal.AsSpan(copies), Brush);
            return;
        }
        var toScreen = canvas.Camera.Project(Node.LocalToWorld);
        foreach (var copy in copies)
        {
            canvas.SetScreenTransform(Matrix3x2.CreateRotation(copy.Angle) * Matrix3x2.CreateTranslation(copy.Centre) * toScreen);
            canvas.DrawPicture(
                Texture ?? Texture.White, Rect.Around(Vector2.Zero, new Vector2(copy.Side)), Uv, Brush with { Tint = Tint.WithAlpha(copy.Alpha) });
        }
    }

    protected override void OnEnable() => Play();

    protected override void Update()
    {
        if (!IsPlaying)
            return;
        age += Time.Delta;
        var expired = 0;
        while (expired < alive.Count && age - alive[expired].Born >= Life)
            expired++;
        alive.RemoveRange(0, expired);
        if (isEmitting && age >= 0)
            Emit();
        if (!IsPlaying && HideWhenDone)
            Node.SetActive(false);
    }

    private void Emit()
    {
        for (owed += Rate * Math.Min(Time.Delta, Life); owed >= 1; owed--)
        {
            var angle = (Direction + Spread * (Chance.Value - 0.5f)) * Numbers.DegreesToRadians;
            alive.Add(new Particle(
                age,
                Area * new Vector2(Chance.Value - 0.5f, Chance.Value - 0.5f),
                new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Speed * Chance.Range(0.5f, 1),
                Chance.Range(-Spin, Spin) * Numbers.DegreesToRadians,
                Chance.Range(0.7f, 1)));
        }
        isEmitting = age < Duration;
    }

    private readonly record struct Particle(float Born, Vector2 Origin, Vector2 Velocity, float Spin, float Scale);
}
