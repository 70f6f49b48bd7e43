using static Zyr.Contracts.FigureSheet;

namespace Zyr.UI;

/// <summary>
/// An animated figure: a soldier, a townsman, a beast. It stands on its node's origin, and its <see cref="Animator"/> has whichever
/// of the clips "idle", "walking" and "attacking" were painted for it.
/// </summary>
public sealed class Puppet : Component
{
    /// <summary>The size of figures in a march, where a man on foot takes up a length of 1.</summary>
    public const float MarchUnitsPerPixel = 1 / 32f;

    private static readonly (string Motion, float Seconds)[] Motions = [(Idle, 1.8f), (Walking, 0.8f), (Attacking, 0.9f)];

    private Puppet(float unitsPerPixel) => Sprite = new() { UnitsPerPixel = unitsPerPixel };

    public WorldSprite Sprite { get; }
    public Animator Animator { get; } = new();

    /// <summary>Degrees clockwise from the top of the screen, which on the ground is the turn about the vertical axis.</summary>
    public float Heading { get; set; } = 120;

    /// <summary>The share of a cycle by which it is ahead, so that a crowd does not move as one.</summary>
    public float Phase { get; set; }

    /// <summary>Behaves as a model would: it heads where its parent points, and stays flat however that is turned or tilted.</summary>
    public bool TurnsWithParent { get; set; }

    /// <summary>Degrees by which a figure that turns with its parent leans in its own picture, as a bird banks into a turn.</summary>
    public float Roll { get; set; }

    /// <summary>A figure in the node's x-y plane, at the size it was painted, as a <see cref="Figure"/> widget shows it.</summary>
    public static Puppet Upright(string figure, float unitsPerPixel = 1) =>
        Upright(figure, unitsPerPixel, [.. Motions.Select(motion => new PuppetClip(motion.Motion, motion.Motion, motion.Seconds))]);

    /// <summary>A figure painted in motions of its own, each played as a clip of the given name.</summary>
    public static Puppet Upright(string figure, float unitsPerPixel, IEnumerable<PuppetClip> clips)
    {
        var puppet = new Puppet(unitsPerPixel);
        puppet.Node.Name = figure;
        puppet.Node.Attach(puppet.Sprite);
        puppet.Node.Attach(puppet.Animator);
        foreach (var clip in clips)
        {
            if (Resources.LoadTexture(PathOf(figure, clip.Motion)) is { } sheet)
            {
                // A sheet is larger than the screen, and the figure moves anyway: shown a frame or two late, it holds no frame up.
                sheet.ShowsOnceDecoded = true;
                puppet.Animator.Clips.Add(new(clip.Name, clip.Seconds)
                {
                    Loops = clip.Then is null,
                    Next = clip.Then,
                    Pose = progress => puppet.Show(sheet, progress),
                });
            }
        }

        if (puppet.Animator.Clips.Count == 0)
            Log.Missing("figure", figure);
        return puppet;
    }

    /// <summary>A figure for the cameras that look down on the city and the map.</summary>
    public static Puppet OnGround(string figure, float unitsPerPixel) =>
        Upright(figure, unitsPerPixel).Set(it => it.Node.LocalRotation = Rotation.Flat);

    public void Play(string clip) => Animator.Play(clip);

    /// <summary>Heads along a direction on the ground.</summary>
    public void Face(Vector3 direction) => Heading = float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    /// <summary>Offers a motion under another name too, optionally towards a fixed heading, or once only before another clip.</summary>
    public Puppet Alias(string name, string motion, float? heading = null, string? then = null)
    {
        if (Animator.Clips.Find(clip => clip.Name == motion) is not { Pose: { } pose } source)
            return this;
        Animator.Clips.Add(source with
        {
            Name = name,
            Loops = then is null,
            Next = then,
            Pose = progress =>
            {
                Heading = heading ?? Heading;
                pose(progress);
            },
        });
        return this;
    }

    protected override void LateUpdate()
    {
        if (!TurnsWithParent || Node.Parent is not { } parent)
            return;

        // A tilt about the world x axis moves some of z into y; their length together is what z was before.
        var right = Vector3.Transform(Vector3.UnitX, parent.WorldRotation);
        Face(new(-MathF.CopySign(float.Hypot(right.Y, right.Z), right.Z), 0, right.X));
        Node.WorldRotation = Roll == 0 ? Rotation.Flat : Rotation.Euler(90, 0, Roll);
    }

    private void Show(Texture sheet, float progress)
    {
        var rows = Numbers.RoundToInt((float)Columns * sheet.PixelHeight / sheet.PixelWidth);
        var fromFront = 180 - Numbers.Wrap(Heading, 360);
        var (row, frame) = (RowOf(MathF.Abs(fromFront), rows), (int)((progress + Phase) * Columns) % Columns);
        var (left, width) = fromFront < 0 ? (frame + 1f, -1f) : (frame, 1f);
        Sprite.Texture = sheet;
        Sprite.Uv = new(left / Columns, (rows - 1f - row) / rows, width / Columns, 1f / rows);
    }
}
