namespace Zyr.Effects;

/// <summary>A source's effects were stored or removed.</summary>
public sealed class EffectUpdateNotication(int sourceId) : Notification(EFFECT_UPDATE)
{
    public static readonly Note<EffectUpdateNotication> EFFECT_UPDATE = new("effect_update");

    /// <summary>The id of the source, despite the name.</summary>
    public int property { get; } = sourceId;
}
