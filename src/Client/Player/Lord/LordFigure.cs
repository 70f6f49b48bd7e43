namespace Zyr.Player;

/// <summary>A lord at full length, standing on the node's origin: breathing, blinking, the cape stirring.</summary>
public sealed class LordFigure : Component
{
    /// <summary>Figures are built in, where a bare name asked of the bundles is looked for.</summary>
    private const string Prefix = "Textures/localbundle/hero_avatar_figure_";

    /// <summary>Windows show the figure at a scale of 100.</summary>
    private const float UnitsPerPixel = 0.01f;

    private const float CycleSeconds = 4.2f, BlinkShare = 0.035f, ShoulderHeight = 335 * UnitsPerPixel;

    [Template(Prefix + "1"), Template(Prefix + "2"), Template(Prefix + "3"), Template(Prefix + "4")]
    [Template(Prefix + "5"), Template(Prefix + "6"), Template(Prefix + "7"), Template(Prefix + "8")]
    private static Node Template(LordFigure view, string id)
    {
        var (cape, body, blink) = (Layer("cape", 0), Layer("body", 1), Layer("blink", 2));
        var shoulders = new Node { Y = ShoulderHeight }.Add(cape.Set(node => node.Y = -ShoulderHeight));
        var trunk = new Node().Add(shoulders, body, blink);
        var figure = new Figure { Depth = 2 };
        return view.Node.Add(trunk).With(figure, new Animator(new Clip(FigureSheet.Idle, CycleSeconds) { Loops = true, Pose = Pose }));

        Node Layer(string name, int order) => new WorldSprite
        {
            Texture = Resources.RequireTexture($"Textures/hero/figure/{id[(id.LastIndexOf('_') + 1)..]}/{name}"),
            UnitsPerPixel = UnitsPerPixel,
            SortingOrder = order,
        }.Node;

        void Pose(float progress)
        {
            var (breath, wind) = float.SinCosPi(2 * progress);
            trunk.LocalScale = new(1 + 0.004f * breath, 1 + 0.008f * breath, 1);
            shoulders.LocalAngles = new(0, 0, 1.3f * wind + 0.4f * float.SinPi(6 * progress));
            shoulders.LocalScale = new(1 + 0.025f * float.SinPi(4 * progress), 1, 1);
            blink.SetActive(progress > 1 - BlinkShare);
        }
    }
}
