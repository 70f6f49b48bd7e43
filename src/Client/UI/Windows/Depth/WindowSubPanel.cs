namespace Zyr.UI;

/// <summary>Beside a panel inside a window: remembers how far above the window's own depth it lies.</summary>
public sealed class WindowSubPanel : Component
{
    private int subDepth;
    private int? givenDepth;

    private Panel Panel => Node.Get<Panel>()!;

    /// <summary>Takes the present depth of each panel on and below a node as its own depth, unless a window gave it that depth.</summary>
    public static List<WindowSubPanel> Record(Node node) =>
        node.GetAllInChildren<Panel>().ConvertAll(panel => panel.Node.GetOrAttach<WindowSubPanel>().Set(it => it.Call()));

    public void OnUpdate(int windowDepth) => givenDepth = Panel.Depth = windowDepth + subDepth;

    private void Call()
    {
        if (Panel.Depth != givenDepth)
            subDepth = Panel.Depth;
    }
}
