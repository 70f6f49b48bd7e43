namespace Zyr.Tutorial;

/// <summary>
/// The wishing tree: a speech, then the camera goes to the tree and a pointer stands on it, its window, and a pointer on the wish
/// for wood.
/// </summary>
public sealed class WishTreeTutorialTask : TutorialTaskVO
{
    public const string TreeMarker = "WishTree";
    public const string WoodMarker = "Wood";

    private const float CameraSeconds = 1;

    public WishTreeTutorialTask(Vector3 treePosition)
    {
        Add(FeatureSteps.Speech("fte.unlock.dialogue.wishtree1"));
        Add(FeatureSteps.Point(TreeMarker, FeatureSteps.AfterCameraMove(new MovePosNotification(treePosition, CameraSeconds, offset: false))));
        Add(FeatureSteps.Point(WoodMarker, FeatureSteps.SendThenAwait(null, SmallFTEMonitorMediator.TWEEN_WISH_TREE_OK_FTE)));
        Add(FeatureSteps.Speech("fte.unlock.dialogue.wishtree2"));
    }
}
