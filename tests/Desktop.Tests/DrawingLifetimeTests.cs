using System.Numerics;
using System.Runtime.InteropServices;
using Zyr.Engine;

namespace Zyr.Desktop.Tests;

/// <summary>Pictures on the graphics card, drawn by the window in this process.</summary>
public sealed partial class DrawingLifetimeTests
{
    private const int Frames = 300;

    /// <summary>
    /// The collector runs beside the drawing, as it does in play, while every frame shows a new still and drops the last one
    /// unreleased. Freed from the collector's thread, a still's picture on the card corrupts the context and the process falls.
    /// </summary>
    [Fact]
    public void Stills_dropped_unreleased_while_the_window_draws_are_freed_safely()
    {
        using var display = new VirtualDisplay();
        _ = setenv("DISPLAY", display.Name, 1);
        _ = setenv("SDL_VIDEO_DRIVER", "x11", 1);
        using var window = new GameWindow(useOpenGL: true);
        Assert.True(window.UsesOpenGL);
        using var stage = new Stage(new StageOptions(TimeProvider.System) { Host = window });
        var camera = new Camera { Size = 7.5f, Background = Color.Black };
        stage.Add(camera.Node);
        camera.Node.LocalPosition = new Vector3(0, 30, 0);
        camera.Node.LocalRotation = Rotation.Flat;
        var quad = new GroundQuad { Texture = Texture.White, Tint = Color.Red };
        stage.Add(quad.Node);
        quad.Node.LocalScale = new Vector3(4);

        var drawing = true;
        var collector = new Thread(() =>
        {
            while (Volatile.Read(ref drawing))
            {
                GC.Collect();
                GC.WaitForPendingFinalizers();
            }
        });
        collector.Start();
        for (var frame = 0; frame < Frames; frame++)
        {
            quad.Texture = Texture.Capture([camera], blur: 1, resolution: 0.5f);
            window.Draw(stage);
        }
        Volatile.Write(ref drawing, false);
        collector.Join();
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}
