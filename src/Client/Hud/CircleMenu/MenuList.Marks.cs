namespace Zyr.Hud;

// On the map a menu opens over the neighbouring cells, whose names, levels and bars lie where its entries and titles fall. Words
// printed across one another are read as neither, so the marks of a cell step back while any word of theirs lies under the menu.
// They are looked over each frame, as the cells under an open menu may come to show something else while the map slides.
public sealed partial class MenuList
{
    /// <summary>How far, in pixels, the marks of a cell may reach from its centre: a wide name under a castle.</summary>
    private const float MarksReach = 240;

    private readonly List<Panel> steppedBack = [];
    private readonly List<Rect> ringParts = [];

    /// <summary>The marks of the cells that give way to the open menu.</summary>
    public IReadOnlyList<Panel> SteppedBack => steppedBack;

    protected override void OnDisable() => BringBackMarks();

    private void BringBackMarks()
    {
        foreach (var marks in steppedBack)
            marks.Alpha = 1;
        steppedBack.Clear();
    }

    private void StepBackMarksUnderneath()
    {
        BringBackMarks();
        if (!Visible || !content.ActiveInHierarchy || Node.GetInParents<Zyr.Map.Map>() is not { } map)
            return;
        if (Camera.ForLayer(Node.Layer) is not { } camera)
            return;

        ringParts.Clear();
        foreach (var title in titleList)
            AddPart(title.Node);
        foreach (var item in items)
            AddPart(item.Node);
        AddPart(marchLineMenu.Node);

        if (ringParts.Count == 0)
            return;

        // Only the cells round the menu can have marks under it; the rest of the map is not searched, frame after frame.
        var near = ringParts.Aggregate((all, part) => all.Union(part)).Inflate(MarksReach, MarksReach);
        foreach (var cell in map.hexLayer.displayList)
        {
            if (!cell.Node.ActiveInHierarchy || !near.Contains(camera.WorldToScreen(cell.Node.Position).AsVector2()))
                continue;
            foreach (var marks in cell.Node.GetAllInChildren<Panel>(includeInactive: false))
            {
                if (MapKit.IsMarks(marks) && marks.Alpha > 0 && IsUnderRing(marks, camera))
                {
                    marks.Alpha = 0;
                    steppedBack.Add(marks);
                }
            }
        }

        void AddPart(Node part)
        {
            if (part.ActiveInHierarchy && part.ScreenBounds(camera) is { Width: > 0 } bounds)
                ringParts.Add(bounds);
        }
    }

    private bool IsUnderRing(Panel marks, Camera camera)
    {
        var whole = marks.Node.ScreenBounds(camera);
        if (!ringParts.Exists(whole.Overlaps))
            return false;
        foreach (var word in marks.Node.GetAllInChildren<Label>(includeInactive: false))
        {
            if (word is { IsRunning: true, Text.Length: > 0 } && ringParts.Exists(word.Node.ScreenBounds(camera).Overlaps))
                return true;
        }
        return false;
    }
}
