namespace Zyr.UI;

/// <summary>Scales a particle effect. Sizes grow with the length of the scale vector, which is about 1.73 times the scale.</summary>
public sealed class ScaleParticles : Component
{
    public float ScaleSize = 1;

    protected override void Start()
    {
        Node.LocalScale = new Vector3(ScaleSize);
        Node.GetAllInChildren<Particles>().ForEach(particles => particles.StartSize *= Node.LocalScale.Length());
    }
}
