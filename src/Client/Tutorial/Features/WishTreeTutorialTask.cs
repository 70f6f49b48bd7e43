namespace Zyr.Tutorial;

/// <summary>
/// The wishing tree: a speech while the camera goes to the tree, a pointer on the tree, its window, and a pointer on the wish for
/// wood.
/// </summary>
public sealed class WishTreeTutorialTask : TutorialTaskVO
{
    public const string TreeMarker = "WishTree";
    public const string WoodMarker = "Wood";

    private const float CameraSeconds = 1;

    public WishTreeTutorialTask(Vector3 treePosition)
    {
        Add(FeatureSteps.SpeechWhileCameraMoves("fte.unlock.dialogue.wishtree1", new MovePosNotification(treePosition, CameraSeconds, offset: false)));
        Add(FeatureSteps.Point(TreeMarker, "fte.caption.wishtree"));
        Add(FeatureSteps.Point(WoodMarker, "fte.caption.wishtree.wood", FeatureSteps.SendThenAwait(null, SmallFTEMonitorMediator.TWEEN_WISH_TREE_OK_FTE)));
        Add(FeatureSteps.Speech("fte.unlock.dialogue.wishtree2"));
    }
}
