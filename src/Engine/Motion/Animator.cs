namespace Zyr.Engine;

/// <summary>Something that can show the frames of a clip.</summary>
public interface IShowsFrames
{
    Texture? Texture { get; set; }
}

/// <summary>A named motion: a set of pictures, a pose for jointed pictures as a function of progress, or both.</summary>
public sealed record Clip(string Name, float Length)
{
    public IReadOnlyList<Texture> Frames { get; init; } = [];
    public Action<float>? Pose { get; init; }
    public bool Loops { get; init; }

    /// <summary>The clip that follows; without one the last frame stays.</summary>
    public string? Next { get; init; }
}

/// <summary>Plays one clip at a time on its node's picture, starting with the first.</summary>
public sealed class Animator(params IEnumerable<Clip> clips) : Component
{
    private float time;

    /// <summary>Raised with the name of a clip that has played to its end.</summary>
    public event Action<string>? Finished;

    public List<Clip> Clips { get; } = [.. clips];
    public Clip? Current { get; private set; }
    public float Speed { get; set; } = 1;

    /// <summary>Where frames go; by default the first picture on or below the node.</summary>
    public IShowsFrames? Target { get; set; }

    public bool Has(string name) => Find(name) is not null;

    /// <summary>Starts a clip. A figure without that clip carries on as it was.</summary>
    public void Play(string name)
    {
        if (Find(name) is not { } clip)
            return;
        (Current, time) = (clip, 0);
        Show(clip);
    }

    protected override void OnEnable()
    {
        if (Current is null && Clips.Count > 0)
            Play(Clips[0].Name);
    }

    protected override void Update()
    {
        if (Current is not { } clip || time >= clip.Length)
            return;
        time += Time.Delta * Speed;
        time = clip.Loops ? time % clip.Length : Math.Min(time, clip.Length);
        Show(clip);
        if (time < clip.Length)
            return;
        if (clip.Next is { } next)
            Play(next);
        Finished?.Invoke(clip.Name);
    }

    private Clip? Find(string name) => Clips.Find(clip => clip.Name == name);

    private void Show(Clip clip)
    {
        var progress = clip.Length > 0 ? time / clip.Length : 1;
        clip.Pose?.Invoke(progress);
        if (clip.Frames.Count > 0 && (Target ??= Node.GetInChildren<IShowsFrames>()) is { } target)
            target.Texture = clip.Frames[Math.Min((int)(progress * clip.Frames.Count), clip.Frames.Count - 1)];
    }
}
