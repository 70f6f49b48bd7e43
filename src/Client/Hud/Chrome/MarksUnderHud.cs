using System.Runtime.InteropServices;
using Zyr.City;

namespace Zyr.Hud;

/// <summary>
/// The HUD stands over the map and the city. A cell's name, level or bar, or a building's plate, sign or bubble, that lies under one
/// of its buttons, bars, captions or the small map would be read together with the HUD's own words, and one that runs past the
/// screen's edge reads as a shorter name: either steps back until the view brings it clear. What lies under the HUD is looked over
/// again only when something moves: the camera pans or zooms, a cell is drawn anew, a sign comes or goes, or the HUD changes.
/// </summary>
public sealed class MarksUnderHud : Component
{
    private readonly StepBack steppedBack = new();

    // Kept from frame to frame, as the HUD is looked over in every one of them.
    private readonly List<Widget> widgets = [], widgetsOfMarks = [];
    private readonly List<Panel> marksFound = [];
    private List<Rect> parts = [], lookedOver = [];
    private (Vector2 Origin, Vector2 Probe, int Changes, SceneState Scene)? lookedFrom;
    private int framesSinceLook;
    private Stage? stage;


    /// <summary>A mark's words may come after its cell is drawn, when its record arrives: so it is looked over this often anyway.</summary>
    private const int LookEvery = 8;

    /// <summary>Below this a widget only takes touches, as the handle by which a building is dragged.</summary>
    private const float Unseen = 0.05f;

    /// <summary>Two points of the ground, whose places on the screen change with every pan and zoom of the camera.</summary>
    private static readonly Vector3 GroundProbe = new(100, 0, 100);

    /// <summary>What of the HUD lies over the ground without hiding it: a shade under the top bar, a glow about a button.</summary>
    public List<Node> LetThrough { get; } = [];

    /// <summary>Whether a widget of the HUD leaves the ground under it to be read: one of <see cref="LetThrough"/>, or a flying gain.</summary>
    public bool LetsThrough(Widget widget)
    {
        foreach (var node in LetThrough)
        {
            if (widget.Node.IsWithin(node))
                return true;
        }
        return widget.Node.GetInParents<FlyIcon>() is not null;
    }

    /// <summary>What has stepped back for the HUD.</summary>
    public IReadOnlyList<Panel> SteppedBack => steppedBack.Held;

    protected override void OnEnable() => (stage = Stage.Current).Settled.Subscribe(Look);

    protected override void OnDisable()
    {
        stage?.Settled.Unsubscribe(Look);
        LetAllBack();
    }

    private void LetAllBack()
    {
        steppedBack.ReleaseAll();
        lookedFrom = null;
    }

    /// <summary>Once the frame no longer changes, so that a cell drawn late in it is looked over before it is seen.</summary>
    private void Look()
    {
        var game = MainGame.Instance;

        var world = MainGame.state switch
        {
            SceneState.MAP => game.map.Node,
            SceneState.CITY => game.city.Node,
            _ => null,
        };
        if (world is null || !world.ActiveInHierarchy || Camera.ForLayer(world.Layer) is not { } camera)
        {
            LetAllBack();
            return;
        }

        CollectParts();
        var changes = MainGame.state == SceneState.MAP ? game.map.hexLayer.CellChanges : game.city.cityUI.SignChanges;
        var view = (camera.WorldToScreen(Vector3.Zero).AsVector2(), camera.WorldToScreen(GroundProbe).AsVector2(), changes, MainGame.state);
        if (view == lookedFrom && CollectionsMarshal.AsSpan(parts).SequenceEqual(CollectionsMarshal.AsSpan(lookedOver))
            && ++framesSinceLook < LookEvery)
            return;
        framesSinceLook = 0;

        steppedBack.ReleaseAll();
        (lookedFrom, lookedOver, parts) = (view, parts, lookedOver);
        var isMap = MainGame.state == SceneState.MAP;
        marksFound.Clear();
        (isMap ? game.map.hexLayer.cells : game.city.Node).Collect(marksFound, includeInactive: false);
        foreach (var marks in marksFound)
        {
            if ((isMap ? MapKit.IsMarks(marks) : IsCitySign(marks)) && (marks.Alpha > 0 || StepBack.IsHeld(marks))
                && Camera.ForLayer(marks.Node.Layer) is { } seen && IsInTheWay(marks, seen))
                steppedBack.Hold(marks);
        }
        marksFound.Clear();
    }

    /// <summary>
    /// The plates and signs over the buildings, and the bubbles, job bars, rising troops and a resting building's letters over the city,
    /// each of which steps back alone.
    /// </summary>
    private static bool IsCitySign(Panel panel) =>
        panel.SortingOrder == CityOrder.Labels || panel.Node.Parent?.Get<CollectionFlag>() is not null || panel.Node.Get<CityWorkerBar>() is not null
        || panel.Node.Get<TroopCollectAnimation>() is not null || panel.Node.Name == InCityUI.SleepName;

    /// <summary>Every part of the HUD that can be seen, each as the rectangle it covers on the screen.</summary>
    private void CollectParts()
    {
        parts.Clear();
        widgets.Clear();
        Node.Collect(widgets, includeInactive: false);
        foreach (var widget in widgets)
        {
            if (widget is not { IsRunning: true, Alpha: > 0 } || widget.Panel is not { FinalAlpha: > 0 } || LetsThrough(widget))
                continue;
            if (widget is Label { Text.Length: 0 } || Covers(widget, camera: null) is not { Width: > 0, Height: > 0 } bounds)
                continue;
            parts.Add(bounds);
        }
    }

    /// <summary>Whether something over the ground that cannot step back, such as a button to press, lies under the HUD or off the screen.</summary>
    public bool Covers(Node overGround) =>
        lookedFrom is not null && Camera.ForLayer(overGround.Layer) is { } camera && IsInTheWay(overGround, camera);

    /// <summary>What a widget covers of the screen: a label only where its letters are.</summary>
    private static Rect Covers(Widget widget, Camera? camera) =>
        widget is Label label ? label.PrintedScreenBounds(camera) : widget.Node.ScreenBounds(camera);

    /// <summary>Whether a drawn piece of the marks, or of a bubble over them, lies under the HUD or past the screen's edge.</summary>
    private bool IsInTheWay(Panel marks, Camera camera) => IsInTheWay(marks.Node, camera);

    private bool IsInTheWay(Node marks, Camera camera)
    {
        var room = Screen.Bounds;
        widgetsOfMarks.Clear();
        marks.Collect(widgetsOfMarks, includeInactive: false);
        foreach (var widget in widgetsOfMarks)
        {
            if (widget is not { IsRunning: true, Alpha: > Unseen } || widget is Label { Text.Length: 0 })
                continue;
            if (Covers(widget, camera) is not { Width: > 0 } bounds || !bounds.Overlaps(room))
                continue;
            if (!(room.Contains(bounds.Min) && room.Contains(bounds.Max)) || IsUnderHud(bounds))
                return true;
        }
        return false;
    }

    private bool IsUnderHud(Rect bounds)
    {
        foreach (var part in lookedOver)
        {
            if (part.Overlaps(bounds))
                return true;
        }
        return false;
    }
}
