using static Zyr.City.CityKit;

namespace Zyr.City;

/// <summary>
/// The wishing tree in the square. Its plate names it, as the other landmarks' plates do, and its badge tells its level; the
/// plate offers free wishes instead, and shakes, while they wait and the castle has reached the tree.
/// </summary>
[Register(typeof(CityWishMediator))]
public sealed class CityWishTree : Component, ILandmark
{
    public LandmarkHighlight highlight = null!;
    public Label lblName = null!, lblLevel = null!;
    public Node levelSign = null!;

    private WishingTreeVO? vo;

    public event Action? OnClickWishTree;

    public static CityWishTree Create(out PictureRenderer tree)
    {
        var view = new CityWishTree();
        tree = Scenery("wishing_tree");
        return view.Holding(
                view.highlight = Landmark.Body(96, rise: 100, tree),
                Labels(
                    NamePlate(out view.lblName, I18n.T("common.wishingtree")).At(0, -20),
                    view.levelSign = LevelSign(out view.lblLevel, out _).At(-60, -20).Hidden()))
            .With(new TutorialHighlightTargetMarker { ID = "WishTree" });
    }

    public void OnClick()
    {
        Node.Get<TutorialHighlightTargetMarker>()!.RaiseTutorialClick(isPressClick: false);
        if (Landmark.Admits(WishingTreeProxy.UnlockLevel(), "alert.warning.wishtree.limitlevel", "common.warning"))
            OnClickWishTree?.Invoke();
    }

    /// <summary>
    /// Free wishes wait from the start, but a tree that the castle has not reached only tells when it opens: until then
    /// a sign that offered them would lead a new player to a refusal.
    /// </summary>
    private bool OffersFreeWishes => vo?.total_free_count > 0 && CityProxy.Instance.City.CastleLevel >= WishingTreeProxy.UnlockLevel();

    public void UpdateWishTree(WishingTreeVO wishes)
    {
        vo = wishes;
        PlayShake();
    }

    /// <summary>Brings the plate and the badge up to date with the wishes and the castle, and shakes the plate while it offers free wishes.</summary>
    public void PlayShake()
    {
        if (vo is null)
            return;
        lblName.Text = I18n.T(OffersFreeWishes ? "common.free" : "common.wishingtree");
        lblName.Toned(OffersFreeWishes ? Tone.Gold : Tone.Light);
        lblName.Node.SetShaking(OffersFreeWishes);
        levelSign.SetActive(true);
        lblLevel.Text = vo.wish_level.FormatWithComma();
    }
}
