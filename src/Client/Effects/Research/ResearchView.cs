namespace Zyr.Effects;

/// <summary>
/// One research tree, scrolled sideways from its roots. The template places every node by hand; the lines between them follow the
/// prerequisites that the tables give the first level, and light up once the prerequisite is met.
/// </summary>
public abstract class ResearchView : ZyrContent
{
    private const int AreaWidth = 968, AreaHeight = 532, Margin = 86, ColumnStep = 190, LineWidth = 6;

    private static readonly Color LitLine = Color.FromRgb(0xE6B44C), DimLine = Color.FromRgb(0x44557A);

    public Widget content = null!;
    public ScrollView scroll = null!;
    public Node treeRoot = null!;
    public ZyrListViewShadow shadow = null!;
    public List<ResearchNode> researchNodes = [];
    public Worker? worker;
    public int type;

    private readonly List<Link> links = [];

    private static ResearchProxy Research => ResearchProxy.Instance;

    public void setData(Worker? job, int tree)
    {
        worker = CityProxy.Instance.GetWorkers(WorkerType.RESEARCH).Find(each => each.isBusy);
        type = tree;
        if (researchNodes.Count == 0)
            researchNodes = treeRoot.GetAllInChildren<ResearchNode>(includeInactive: false);

        foreach (var node in researchNodes)
        {
            node.set(node.Node.Name, 0, tree, false, true);
            if (worker is { Lefttime: > 0, researchWorker: { } work } && $"{work.t_id}" == node.ID)
                node.PlayEffect(worker);
            else
                node.StopEffect();
        }

        setPlayerResearch(tree);
        foreach (var link in links)
            link.Light(Research.getPlayerResearchLevel(link.From) >= link.Level);
        shadow.UpdateShadow();
    }

    public void setPlayerResearch(int tree)
    {
        foreach (var (id, level) in Research.getResearchsByType(tree) ?? [])
        {
            if (level > 0)
                setResearchNode(id, level);
        }
    }

    public void setResearchNode(string id, int level) => researchNodes.Find(node => node.ID == id)?.set(id, level, type, false, true);

    /// <summary>Scrolls the tree so that a node of it stands in the middle, as far as the tree reaches.</summary>
    public void Reveal(string id)
    {
        if (researchNodes.Find(node => node.ID == id) is not { } node || scroll.Fits)
            return;
        scroll.Progress = (node.Node.LocalPosition.X - (AreaWidth / 2f)) / scroll.Range.X;
    }

    public void onResearchNodeClick(ResearchNode node) => window.ShowContent(ResearchInfoView.Content, node);

    public void clearData() { }

    /// <summary>A tree of nodes at (column, lane) places; lane 0 is the top one, and halves stand between two.</summary>
    protected static Node Tree(ResearchView view, int lanes, params (int Id, float Column, float Lane)[] places)
    {
        var (step, top) = (Math.Min(168f, (AreaHeight - 196f) / Math.Max(lanes - 1, 1)), 84f);
        var spots = places.ToDictionary(place => $"{place.Id}", place => new Vector2(Margin + place.Column * ColumnStep, -(top + place.Lane * step)));
        var width = (int)(spots.Values.Max(spot => spot.X) + Margin);
        var lines = Kit.Group();
        foreach (var (id, spot) in spots)
        {
            // A revised table may have lost the research's first level, or name a prerequisite in no tree: no line is drawn for it.
            var prerequisites = GDSManager.Instance.researchLevelGDS.GetValueOrDefault(id)?.GetValueOrDefault(1)?.Prerequisites ?? [];
            foreach (var (from, level) in prerequisites.Where(prerequisite => spots.ContainsKey($"{prerequisite.Id}")))
                view.links.Add(new Link($"{from}", level, Segments(lines, spots[$"{from}"], spot)));
        }

        view.treeRoot = Kit.Group([lines, .. spots.Select(spot => ResearchNode.Create(spot.Key).At(spot.Value.X, spot.Value.Y))]);
        return Kit.Paper(
            Kit.DarkPlate(AreaWidth, AreaHeight).At(16, -12),
            Kit.ScrollArea(out view.scroll, AreaWidth - 8, AreaHeight - 8, Movement.Horizontal, view.content = Kit.Area(width, AreaHeight - 8, view.treeRoot))
                .WithEdgeShadows(out view.shadow).At(20, -16));
    }

    /// <summary>A line that leaves the prerequisite sideways, turns halfway before the node it leads to, and enters it.</summary>
    private static Sprite[] Segments(Node lines, Vector2 from, Vector2 to)
    {
        var (start, end, turn) = (from.X + ResearchNode.IconSide / 2f, to.X - ResearchNode.IconSide / 2f, to.X - ColumnStep / 2f);
        Sprite[] parts = from.Y == to.Y
            ? [Bar(start, from.Y, end, from.Y)]
            : [Bar(start, from.Y, turn, from.Y), Bar(turn, from.Y, turn, to.Y), Bar(turn, to.Y, end, to.Y)];
        lines.Add(parts.Select(part => (Node)part).ToArray());
        return parts;
    }

    private static Sprite Bar(float x1, float y1, float x2, float y2)
    {
        var (width, height) = (Math.Abs(x2 - x1) + LineWidth, Math.Abs(y2 - y1) + LineWidth);
        return Kit.Sprite("plain_fill", (int)width, (int)height).At((x1 + x2) / 2, (y1 + y2) / 2);
    }

    private sealed record Link(string From, int Level, Sprite[] Parts)
    {
        public void Light(bool isMet) => Array.ForEach(Parts, part => part.Color = isMet ? LitLine : DimLine);
    }
}
