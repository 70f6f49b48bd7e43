namespace Zyr.Map;

/// <summary>The spyglass that circles over a cell being explored, and the finds that fly from it to the HUD.</summary>
public sealed class MapExploreEffect : Component
{
    private const int PointCount = 8;
    private const float StepSeconds = 0.08f, FlyDelay = 1, Radius = 22;

    private Node exploreEffect = null!;
    private int loop_tag;

    public void Play(HexCell cell, ZyrServer.ApiReceiveRewardsVO? rewards)
    {
        Clear();
        exploreEffect.SetActive(true);
        Every(0, StepSeconds, LoopAnimation);

        var resources = PlayerProxy.Instance.GetDiffResources();
        var items = GameRewardsProxy.Instance.GetChangeRewards(rewards?.inventory);
        var from = MainGame.Instance.map.convert3D2UIPosition(cell.worldPos);
        if (rewards?.inventory is not null || resources.Count > 0)
            After(FlyDelay, () => MainGame.Instance.chrome.mapExploreEffect.PlayExploreAnim(from, rewards, resources, items));
    }

    /// <summary>Ends the circling; finds that are about to fly still do.</summary>
    public void Clear()
    {
        Cancel(LoopAnimation);
        exploreEffect.SetActive(false);
    }

    [Template(MapCache.Folder + "explore_effect")]
    private static Node Template(MapExploreEffect view) => Kit.Group(MapKit.Marks(view.exploreEffect = Kit.Icon("map_explore_glass", 96)));

    private void LoopAnimation()
    {
        loop_tag = (loop_tag + 1) % PointCount;
        var (sin, cos) = float.SinCos(MathF.Tau * loop_tag / PointCount);
        exploreEffect.At(Radius * sin, Radius * cos);
    }
}
