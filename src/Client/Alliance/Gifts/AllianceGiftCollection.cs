namespace Zyr.Alliance;

/// <summary>Where the gains of opening gifts fly from: a cell for each kind of item, up to ten, and a line of resources.</summary>
public sealed class AllianceGiftCollection : Component
{
    public const int MostKinds = 10;

    private const float ItemDelay = 0.16f, ResourceDelay = 0.32f, ResourceStep = 150, CellSide = 80;

    public Grid collectionGrid = null!;

    public static AllianceGiftCollection Build(int width)
    {
        var collection = new AllianceGiftCollection();
        var grid = collection.collectionGrid = Kit.Cells(CellSide + 8, CellSide, MostKinds).Centred();
        // The collection is placed at the list's edge, and its cells stand centred on the list's middle.
        Kit.Group(grid.At(width / 2f, 0).Node).Attach(collection);
        return collection;
    }

    /// <summary>The grid is brought to one cell per kind gained, and each kind flies from its cell with its count.</summary>
    public void setCollection(Dictionary<string, int> gained)
    {
        var kinds = Math.Min(MostKinds, gained.Count);
        var cells = collectionGrid.Items;
        for (var index = cells.Count - 1; index >= kinds; index--)
        {
            collectionGrid.RemoveChild(cells[index]);
            cells[index].DestroyNow();
        }
        for (var index = cells.Count; index < kinds; index++)
            collectionGrid.Node.Add(Kit.Area((int)CellSide, (int)CellSide).Pivoted(Pivot.Centre).Named($"{index}").Node);
        collectionGrid.Reposition();
        After(ItemDelay, () => Fly(gained.Take(kinds).ToList()));
    }

    /// <summary>The resources rise side by side, centred on where they came from.</summary>
    public void setCollectionResource(List<long[]>? resources, Vector3 start)
    {
        if (resources is not { Count: > 0 }) return;

        After(ResourceDelay, () =>
        {
            var step = ResourceStep * Utils.getChromeUIRootScale();
            var first = start.X - step * (resources.Count - 1) / 2;
            foreach (var (index, resource) in resources.Index())
                MainGame.Instance.chrome.mapExploreEffect.PlayFlyText(new Vector3(first + index * step, start.Y, start.Z), resource, index);
        });
    }

    private void Fly(List<KeyValuePair<string, int>> gains)
    {
        var cells = collectionGrid.Items;
        foreach (var (index, (id, count)) in gains.Index())
        {
            if (index >= cells.Count) break;

            Utils.collectionItem(cells[index].Get<Widget>()!, ItemProxy.Instance.getGdsItemVO(int.Parse(id))?.getIcoPath(), count);
        }
    }
}
