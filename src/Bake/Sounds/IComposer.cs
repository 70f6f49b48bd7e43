namespace Zyr.Bake;

/// <summary>Offers sounds, which the game loads as "Sounds/" and the name. A clip is rendered only when it is not cached.</summary>
public interface IComposer
{
    IEnumerable<Clip> Compose();
}

/// <summary>A named sound and the way to synthesise it.</summary>
public sealed record Clip(string Name, Func<Track> Render);
