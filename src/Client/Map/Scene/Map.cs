namespace Zyr.Map;

/// <summary>The root of the world map's scene: holds its layers and runs what concerns the map as a whole.</summary>
[Register(typeof(MapMediator))]
public sealed partial class Map : Component, IMenuListListener
{
    private const string ZoomTween = "CameraScale";
    private const float ZoomSeconds = 0.3f;
    private const float PanSeconds = 0.5f;
    private const float DropDelay = 5;

    /// <summary>The zoom at which the map meets the city.</summary>
    private const float cameraScale = 0.2f;

    public HexLayer hexLayer = null!;
    public InMapUI mapUI = null!;
    public MapDrawLayer drawLayer = null!;
    public MapDragLayer dragLayer = null!;

    public event Action? OnMenuListCompleteShow;

    public Camera mapCamera => hexLayer.curCamera;

    /// <summary>Centres the map on a cell of a kingdom, zooming out of it when <paramref name="isScale"/> is set.</summary>
    public void ShowMap(int localX, int localY, int kid, bool isScale, bool isTween)
    {
        ZyrGameVO.CurrentKid = kid;
        var target = new MapCellVO(localX, localY, kid);
        var zoom = hexLayer.scale;

        // Laid out for the widest view, the cells suffice for any other.
        hexLayer.TweenScale(HexLayer.ScaleMax);
        hexLayer.RecenterMap(target.worldx, target.worldy, isTween, PanSeconds);
        hexLayer.TweenScale(isScale ? cameraScale : zoom);
        if (isScale)
            Zoom(HexLayer.ScaleMin, () => Facade.Instance.SendNotification(new CloudNotication(CloudNotication.HIDE_CLOUD)));
        ZyrScreen.Instance.HideTrans();
    }

    public void HideMap(Action? callBack)
    {
        Zoom(cameraScale, () => Leave(callBack));
        ZyrScreen.Instance.ShowTrans();
    }

    public void UpdateMapData(List<MapCellVO> updataList)
    {
        hexLayer.UpdateMapData(updataList);
        drawLayer.DrawData();
    }

    public void Refresh()
    {
        hexLayer.Refresh();
        drawLayer.DrawData();
    }

    public void Explore(int x, int y, int r, Action callback, float delay) => hexLayer.Explore(x, y, r, callback, delay);

    public Vector3 convert3D2UIPosition(Vector3 icoPos) => Utils.convert3D2UIPosition(icoPos, mapCamera);

    /// <summary>Announces what a slain monster dropped, once it has fallen.</summary>
    public void collectDropItems(int[][] drops)
    {
        if (drops.Length > 0)
            Run(AnnounceDrops(drops));
    }

    public void OnMenuListCompleteShowMessage() => OnMenuListCompleteShow?.Invoke();

    protected override void OnEnable() => Every(0, 1, CheckMonsterProgress);

    protected override void OnDisable() => Cancel(CheckMonsterProgress);

    private static void CheckMonsterProgress() => MonsterProxy.Instance.CheckMonsterProgress();

    private static IEnumerable<Wait> AnnounceDrops(int[][] drops)
    {
        yield return Wait.Seconds(DropDelay);
        var text = I18n.T("toaster.drop.dropped", ("items", ItemProxy.Instance.getItemName(drops[0][0])), ("num", drops[0][1]));
        ToasterProxy.Instance.ShowToaster(text, "ico_drop_item");
        MapProxy.Instance.collectDropItems(drops);
    }

    private void Zoom(float to, Action done)
    {
        Tween.StopAll(Node, ZoomTween);
        Tween.Value(Node, hexLayer.scale, to, ZoomSeconds, hexLayer.TweenScale).Named(ZoomTween).OnEnd(done);
    }

    private void Leave(Action? callBack)
    {
        hexLayer.Hide();
        hexLayer.TweenScale(1);
        Node.SetActive(false);
        MainGame.Instance.city.SetActive(true);
        MapProxy.Instance.MapVO.Clear();
        callBack?.Invoke();
    }
}

/// <summary>The widgets that lie in the map and move with it.</summary>
public sealed class InMapUI : Component
{
    public MenuList circleMenu = null!;
}
