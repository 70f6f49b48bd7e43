/*
 * Builds the city's backdrop and moves it with the camera. Create stacks far ridge, clouds and
 * near ridge, then adds ripples and the waterfall; Start hooks Follow to the touch camera, which
 * must be set by then. From there the two ridges shift with each camera move, while clouds and
 * water run on their own tweens and sprays.
 */
using static Zyr.City.CityKit;
using static Zyr.Contracts.CityPlan;

namespace Zyr.City;

/// <summary>The mountains, which slide a little with the camera, the clouds over them, and the moving water.</summary>
public sealed class BGLayer : Component
{
    private const float CloudDrift = 5;

    public TouchCamera touchCamera = null!;
    public Node layer0 = null!;
    public Node layer1 = null!;

    /// <summary>
    /// Ridges and clouds share one sorting order, so the render queue alone layers them: far ridge
    /// at the default, clouds one above, near ridge two above.
    /// </summary>
    public static BGLayer Create(TouchCamera camera)
    {
        var view = new BGLayer { touchCamera = camera };
        return view.Holding(
            view.layer1 = Ridge("far", Renderer.DefaultQueue),
            Kit.Group([.. Enumerable.Range(0, 7).Select(DriftingCloud)]),
            view.layer0 = Ridge("near", Renderer.DefaultQueue + 2),
            Kit.Group(
                Ripples(Under(1480, -220), new(760, 330), angle: 0, rate: 9),
                Ripples(new(-560, 688), new(560, 44), angle: -30, rate: 4),
                Ripples(new(110, 692), new(420, 44), angle: -30, rate: 3),
                WaterScript.Waterfall().Placed(World(Waterfall))));
    }

    protected override void Start() => touchCamera.onCameraMoveHandler += Follow;

    private static Node Ridge(string name, int queue) =>
        Picture($"Textures/City/Ground/ridge_{name}", CityOrder.Horizon).Placed(Pixels(0, PictureHeight / 2f))
            .Set(it => it.RenderQueue = queue);

    /// <summary>
    /// The index staggers the clouds: number 4 starts 22 pixels below the top row, takes 68 seconds
    /// for one way and has an alpha of 0.72.
    /// </summary>
    private static Node DriftingCloud(int index)
    {
        var from = Pixels(index * 590 - PictureWidth / 2f + 100, PictureHeight / 2f - 36 - index % 3 * 22);
        var drift = new PositionTween
        {
            From = from,
            To = from + Vector3.UnitX * CloudDrift,
            Duration = 40 + 7 * index,
            Style = TweenStyle.PingPong,
            Enabled = true,
        };
        return Picture("Textures/City/Effects/cloud", CityOrder.Horizon).Placed(from).With(drift)
            .Set(cloud => (cloud.RenderQueue, cloud.Tint) = (Renderer.DefaultQueue + 1, Color.White.WithAlpha(0.6f + 0.12f * (index % 3))));
    }

    private static Node Ripples(Vector2 place, Vector2 size, float angle, float rate) => Spray("ripple", new()
    {
        Rate = rate,
        Duration = float.PositiveInfinity,
        Life = 2.6f,
        StartSize = 0.6f,
        Growth = 1.5f,
        Speed = 0.6f,
        Direction = 0,
        Spread = 0,
        Area = size * UnitsPerPixel,
        Tint = Color.White.WithAlpha(0.7f),
    }).Placed(World(place)).Set(it => (it.SortingOrder, it.Node.LocalAngles) = (CityOrder.Water, new Vector3(90, -angle, 0)));

    private void Follow(Vector2 speed)
    {
        // Screen pixels become world units before the ridges take a sixteenth and a thirty-second
        // of them: a step of 16 units moves the near one by 1 and the far one by 0.5, up to their
        // limits.
        var step = speed.X / touchCamera.Camera.PixelsPerUnit;
        layer0.X = Numbers.Clamp(layer0.X + step * 0.0625f, -1, 4);
        layer1.X = Numbers.Clamp(layer1.X + step * 0.03125f, -1, 1);
    }
}
