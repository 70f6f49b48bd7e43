using static Zyr.City.CityKit;

namespace Zyr.City;

/// <summary>The wishing tree in the square. Its sign tells its level, or shakes while wishes are free and the castle has reached it.</summary>
[Register(typeof(CityWishMediator))]
public sealed class CityWishTree : Component, ILandmark
{
    public LandmarkHighlight highlight = null!;
    public Label lblLevel = null!;

    private WishingTreeVO? vo;

    public event Action? OnClickWishTree;

    public static CityWishTree Create(out PictureRenderer tree)
    {
        var view = new CityWishTree();
        tree = Scenery("wishing_tree");
        var sign = Kit.Sprite("dark_pill", 84, 26).Holding(view.lblLevel = Kit.Caption().Tiny().Toned(Tone.Gold));
        return view.Holding(view.highlight = Landmark.Body(96, rise: 100, tree), Labels(sign.At(0, -20)))
            .With(new TutorialHighlightTargetMarker { ID = "WishTree" });
    }

    public void OnClick()
    {
        Node.Get<TutorialHighlightTargetMarker>()!.RaiseTutorialClick(isPressClick: false);
        if (Landmark.Admits(WishingTreeProxy.UnlockLevel(), "alert.warning.wishtree.limitlevel"))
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

    /// <summary>Brings the sign up to date with the wishes and the castle, and shakes it while it offers free wishes.</summary>
    public void PlayShake()
    {
        if (vo is null)
            return;
        lblLevel.Text = OffersFreeWishes ? I18n.T("common.free") : Formatter.Level(vo.wish_level);
        lblLevel.Node.SetShaking(OffersFreeWishes);
    }
}
