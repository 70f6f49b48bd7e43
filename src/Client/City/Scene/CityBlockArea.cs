using static Zyr.City.CityKit;

namespace Zyr.City;

/// <summary>A field area that is still overgrown. It tells at which castle level it opens, and glows once it can be cleared.</summary>
public sealed class CityBlockArea : Component, ILandmark
{
    public int blockIndex;
    public Node effect = null!;
    public List<BoxCollider> boxColliders = [];
    public PictureRenderer picture = null!;

    public static CityBlockArea Create(int area)
    {
        var view = new CityBlockArea { blockIndex = area };
        var centre = CityPlan.CentreOf(area);
        var plots = Enumerable.Range(0, CitySlots.FieldsPerArea)
            .Select(index => new Node().Placed(Step(CityPlan.FieldPlot(area, index) - centre)).Tappable(CityPlan.FieldPitch));
        view.Holding(
        [
            .. plots,
            view.picture = Picture($"Textures/City/Scenery/wild_{area}", CityOrder.Plots),
            view.effect = Glow("area_outline").With(new MerchantEffect { isFlash = true }),
        ]);
        view.boxColliders = view.Node.GetAllInChildren<BoxCollider>();
        return view.Placed(World(centre));
    }

    public void Hide() => Node.SetActive(false);

    /// <summary>From here on the area's unlock flag takes the taps.</summary>
    public void ShowEffect()
    {
        effect.SetActive(true);
        boxColliders.ForEach(collider => collider.Enabled = false);
    }

    public void OnClick() => ZyrAlert.Show(I18n.T("alert.notice.unlock", ("level", CitySlots.UnlockLevelOf(blockIndex))));

    protected override void Awake() => effect.SetActive(false);
}
