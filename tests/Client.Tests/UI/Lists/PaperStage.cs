namespace Zyr.Client.Tests.UI;

/// <summary>A mirrored window with nothing on its paper, and the rows and lists that tests put there.</summary>
internal sealed class PaperStage : Journey
{
    private readonly Node paper = Kit.Paper().At(-500, 250);

    public PaperStage(string title = "") => Stage.Add(InterfaceRoot.Create(Kit.Mirrored(
        new Picture { Texture = Resources.RequireTexture("Textures/_loading/loading_bg") }.Size(Screen.Width, Screen.Height),
        Kit.Dimmer(),
        Kit.Frame(1044, 656),
        Kit.Sheet(1000, 556).At(0, -28),
        Kit.OrnateTitle(title).At(0, 286),
        Kit.CloseButton(null).At(472, 285),
        paper)));

    public static NumberRow Row(int width, int height) => Kit.Prototype<NumberRow>(_ => Kit.ListRow(width, height));

    public T Show<T>(T part) where T : Component
    {
        paper.Add(part);
        Frames();
        return part;
    }

    public T Show<T>(Func<T, Node> recipe) where T : Component, new() => Show(Kit.Prototype(recipe));

    /// <summary>Shows a list whose rows hold their own number.</summary>
    public ZyrListView Show(ZyrListView list, Func<int> count)
    {
        var row = Row((int)list.cellWidth, (int)list.cellHeight);
        list.numOfRows = _ => count();
        list.itemForRowAtIndexPath = (_, index) => list.ReuseOrCreate(row).Set(it => it.Data = index);
        Show(list).ReloadData();
        return list;
    }

    /// <summary>Drags from the middle of a part, by a distance in its own mirrored space.</summary>
    public void Pull(Node part, float x, float y)
    {
        var from = part.ScreenBounds().Centre;
        Drag(from, from + new Vector2(-x, y));
    }
}

internal sealed class NumberRow : ViewListItem;
