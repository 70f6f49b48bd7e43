namespace Zyr.UI;

/// <summary>A clip of a puppet: the painted motion it shows, its length, and the clip it gives way to, or none when it loops.</summary>
public sealed record PuppetClip(string Name, string Motion, float Seconds, string? Then = null);
