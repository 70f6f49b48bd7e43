/*
 * Draws the same pictures with Canvas.HoldsLights off and then on, and expects equal pixels both
 * in a frame and in a capture. The test lists the pictures in order, and a Steps renderer lying
 * flat under the camera draws them in that order. Scenes runs it once with lights that nothing
 * later touches and once with lights partly covered afterwards.
 */
using System.Numerics;

namespace Zyr.Engine.Tests;

/// <summary>Lights held back to be drawn together must look as they would drawn where they stand.</summary>
public sealed class HeldLightsTests : StageTest
{
    public HeldLightsTests()
    {
        var camera = Live(new Camera { Background = Color.FromBytes(30, 30, 50) });
        (camera.Node.LocalPosition, camera.Node.LocalRotation) = (new Vector3(0, 30, 0), Rotation.Flat);
    }

    public static TheoryData<string, bool> Scenes => new()
    {
        { "lights apart from what is drawn after them", false },
        { "lights that what is drawn after them covers", true },
    };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Lights_held_back_look_as_lights_drawn_where_they_stand(string scene, bool covered)
    {
        var (glow, other) = (Picture(Color.FromBytes(255, 200, 120)), Picture(Color.FromBytes(120, 160, 255)));
        var steps = new List<(Texture Picture, Rect Area, bool Adds)>();
        for (var i = 0; i < 12; i++)
        {
            // Groups in one row stand 285 apart and rows 150, while a group reaches 60 at most, so
            // without covers no light meets a later picture.
            var place = new Vector2(-550 + i * 95, (i % 3 - 1) * 150);
            steps.Add((Picture(Color.FromBytes((byte)(20 * i), 90, 60)), Rect.Around(place, new Vector2(80)), false));
            // The light overlaps its own card, and a cover overlaps the light in turn, so a light
            // drawn after its cover would change the pixels.
            steps.Add((i % 2 == 0 ? glow : other, Rect.Around(place + new Vector2(20, 10), new Vector2(60)), true));
            if (covered)
                steps.Add((Picture(Color.White.WithAlpha(0.7f)), Rect.Around(place + new Vector2(35, 30), new Vector2(50)), false));
        }
        var scenery = Live(new Steps(steps));
        scenery.Node.LocalRotation = Rotation.Flat;
        Frames();

        foreach (var isFrame in (ReadOnlySpan<bool>)[true, false])
        {
            // The picture with the switch off is the measure, and each pass ends with the switch
            // on again.
            Canvas.HoldsLights = false;
            var whereTheyStand = Pixels(isFrame);
            Canvas.HoldsLights = true;
            Assert.True(whereTheyStand.SequenceEqual(Pixels(isFrame)), $"{scene}, {(isFrame ? "a frame" : "a capture")}");
        }
    }

    private static Texture Picture(Color colour) =>
        Texture.FromPixels("", 2, 2, [colour, colour.WithAlpha(0.5f), Color.White, colour]);

    /// <summary>Pictures drawn in order, some of which add their light.</summary>
    private sealed class Steps(List<(Texture Picture, Rect Area, bool Adds)> steps) : Renderer
    {
        public override bool SortsByDistance => false;

        public override void Draw(Canvas canvas)
        {
            foreach (var (picture, area, adds) in steps)
                canvas.DrawPicture(picture, area, new Brush(Color.White, Additive: adds));
        }
    }
}
