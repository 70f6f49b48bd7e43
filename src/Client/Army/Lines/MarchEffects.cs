/*
 * Builds the particle burst shown while a march's fight runs. MarchLine's StrikeSparks calls
 * Clash, hangs the returned node under the line and places it at the march's end; both emitters
 * stop before ATTACK_TIME is over.
 */
namespace Zyr.Army;

/// <summary>What a fight at the end of a march throws up: dust, and sparks where the blades meet.</summary>
public static class MarchEffects
{
    public const string SparkPicture = "Textures/March/spark";

    /// <summary>
    /// Sparks use the queue after the dust's, so they draw over it. With ATTACK_TIME at 4, dust is
    /// emitted for 3 seconds and sparks for 3.5; an ATTACK_TIME of 1 or less would leave the dust
    /// no time.
    /// </summary>
    public static Node Clash() => new Node("attackEffect").Add(
        Flat(new Particles
        {
            Texture = Resources.RequireTexture("Textures/Map/dust"),
            RenderQueue = MapQueues.Effects,
            Rate = 9,
            Duration = MarchLine.ATTACK_TIME - 1,
            Life = 1.2f,
            StartSize = 46,
            Growth = 2,
            Speed = 0.8f,
            Area = new Vector2(150, 90),
            Tint = Color.FromBytes(0xE8, 0xD8, 0xB8).WithAlpha(0.8f),
            HideWhenDone = true,
        }),
        Flat(new Particles
        {
            Texture = Resources.RequireTexture(SparkPicture),
            RenderQueue = MapQueues.Effects + 1,
            Rate = 14,
            Duration = MarchLine.ATTACK_TIME - 0.5f,
            Life = 0.35f,
            StartSize = 34,
            Growth = 0.3f,
            Speed = 2,
            Area = new Vector2(110, 70),
            Additive = true,
            HideWhenDone = true,
        }));

    private static Node Flat(Particles particles)
    {
        particles.Node.LocalRotation = Rotation.Flat;
        return particles.Node;
    }
}
