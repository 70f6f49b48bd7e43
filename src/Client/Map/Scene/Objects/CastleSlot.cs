namespace Zyr.Map;

/// <summary>The picture of a castle as it grows: each level turns on the pieces that make it up, from the sheet of its band.</summary>
public sealed class CastleSlot : Component
{
    /// <summary>Every piece under the slot, shown or not.</summary>
    public List<GroundQuad> rendererList { get; } = [];

    /// <summary>The pieces of each level, by the names of their renderers.</summary>
    public Dictionary<int, string[]> dic { get; } = [];

    public static string GetPathByLevel(int level) => MapCastleStages.SheetOf(level);

    public void ShowLevel(int level)
    {
        if (dic.Count == 0)
            return;
        // A level beyond the tables, as a damaged record may carry, wears the nearest one's keep.
        var shown = Math.Clamp(level, 1, MapCastleStages.MaxLevel);
        var pieces = dic[shown];
        var path = "Textures/" + GetPathByLevel(shown);
        foreach (var renderer in rendererList)
        {
            var isPiece = pieces.Contains(renderer.Node.Name);
            if (isPiece)
            {
                renderer.Texture = Resources.RequireTexture($"{path}/{renderer.Node.Name}");
                renderer.Size = renderer.Texture?.Size * Scale ?? default;
            }
            renderer.SetActive(isPiece);
        }
    }

    public void HideLevel() => rendererList.ForEach(renderer => renderer.SetActive(false));

    public void UpdateColor(Color color) => rendererList.ForEach(renderer => renderer.Tint = color);

    /// <summary>A castle lies a little smaller than it was painted, so that neighbours keep their room.</summary>
    private const float Scale = 0.9f;

    internal static CastleSlot Build()
    {
        var slot = new CastleSlot();
        var names = MapCastleStages.All.Select(stage => stage.Piece).Distinct();
        foreach (var name in names)
            slot.rendererList.Add(MapKit.Quad().Named(name).Hidden());
        for (var level = 1; level <= MapCastleStages.MaxLevel; level++)
            slot.dic[level] = [MapCastleStages.Of(level).Piece];
        foreach (var renderer in slot.rendererList)
            slot.Node.Add(renderer);
        return slot;
    }
}
