namespace Zyr.Effects;

// A tree is drawn from its root on the reading side. Each link runs from a prerequisite to a bend halfway to the next column,
// and the last stretch into a skill ("own") is lit once the skills before it are learned far enough. The columns are spaced so
// that the first page ends on a bend, between two columns, and never cuts a skill or its name in half.
public abstract partial class SkillTreeView
{
    public const int AreaWidth = 1068, AreaHeight = 420;

    private const int ColumnStep = 178, FirstColumn = 90, Middle = -194, RowStep = 110, Thickness = 10;

    protected static Node Tree(SkillTreeView view, (int Id, int Column, int Row)[] layout)
    {
        var places = layout.ToDictionary(place => place.Id, place => Place(place.Column, place.Row));
        var width = Math.Max(AreaWidth, FirstColumn * 2 + layout.Max(place => place.Column) * ColumnStep);
        var (tracks, nodes) = (new Node("tracks"), view.treeRoot = new Node("nodes"));
        foreach (var (id, _, _) in layout)
        {
            var node = new SkillNode();
            var target = places[id];
            // A revised table may have lost the skill's first level, or name a prerequisite in no tree: no link is drawn for it.
            var prerequisites = GDSManager.Instance.skillLevelGDS.GetValueOrDefault($"{id}")?.GetValueOrDefault(1)?.Prerequisites ?? [];
            var joint = target.X - ColumnStep / 2f;
            foreach (var (needed, _) in prerequisites.Where(prerequisite => places.ContainsKey(prerequisite.Id)))
            {
                var from = places[needed];
                tracks.Add(Link("skill_link_off", from, target, joint));
                node.lines.Add(Link("skill_link", from, target, joint).Named($"{needed}"));
            }

            if (prerequisites.Length > 0)
            {
                tracks.Add(Stretch("skill_link_off", new(joint, target.Y), new(target.X - SkillNode.Side / 2f, target.Y)));
                node.lines.Add(Stretch("skill_link", new(joint, target.Y), new(target.X - SkillNode.Side / 2f, target.Y)).Named(SkillNode.OWN_LINE));
            }

            node.lines.ForEach(line => tracks.Add(line));
            nodes.Add(SkillNode.Create(node, named: true).Named($"{id}").At(target.X, target.Y));
        }

        view.content = Kit.Area(width, AreaHeight, tracks, nodes).Node;
        return Kit.Paper(
            Kit.DarkPlate(AreaWidth + 16, AreaHeight + 12).At(8, -4),
            Kit.ScrollArea(out view.scroll, AreaWidth, AreaHeight, Movement.Horizontal, view.content)
                .WithEdgeShadows(out view.shadow).At(16, -10));
    }

    private static Vector2 Place(int column, int row) => new(FirstColumn + column * ColumnStep, Middle + row * RowStep);

    /// <summary>From the prerequisite's edge to the bend, and from there up or down to the skill's row.</summary>
    private static Node Link(string sprite, Vector2 from, Vector2 to, float joint) => Kit.Group(
        Stretch(sprite, new(from.X + SkillNode.Side / 2f, from.Y), new(joint, from.Y)),
        Stretch(sprite, new(joint, from.Y), new(joint, to.Y)));

    private static Node Stretch(string sprite, Vector2 from, Vector2 to)
    {
        var (left, top) = (Math.Min(from.X, to.X) - Thickness / 2f, Math.Max(from.Y, to.Y) + Thickness / 2f);
        var (width, height) = ((int)Math.Abs(to.X - from.X) + Thickness, (int)Math.Abs(to.Y - from.Y) + Thickness);
        return Kit.Sprite(sprite, width, height).Box(left, top, width, height).Node;
    }
}
