namespace Zyr.Dragon;

/// <summary>
/// One page of the dragons' strip: a dragon in its nest, its egg, or the sign of its travel in a nest it has left. The figure or
/// the egg is painted again only when the page comes to show another dragon, another stage, or an egg where a dragon stood.
/// </summary>
public sealed class DragonDialogItem : ViewListItem
{
    /// <summary>What the page shows: nothing yet, the egg, or the dragon.</summary>
    public const int ShowsNothing = 0, ShowsEgg = 1, ShowsDragon = 2;

    private const float FigureScale = 2.2f;

    public Figure dragonTarget = null!;
    public Picture eggTexture = null!;
    public Node travelSign = null!;

    public DragonVO dragon { get; private set; } = null!;

    public int preDragonType { get; private set; } = -1;

    public int dragonSwitch { get; private set; } = ShowsNothing;

    /// <summary>The dragon's figure while the page shows one.</summary>
    public Puppet? Model { get; private set; }

    private int preStage = -1;

    public static DragonDialogItem Prototype(int width, int height) => Kit.Prototype<DragonDialogItem>(page => Kit.Area(
        width,
        height,
        Kit.Picture(400, 245).At(width / 2f, -height + 150).Set(it => it.Texture = Resources.RequireTexture("Textures/Dragon/dragon_lair")),
        page.eggTexture = Kit.Picture(200, 200).At(width / 2f, -height + 210),
        page.dragonTarget = new Figure { Depth = 2 }.At(width / 2f, -height + 130),
        page.travelSign = Kit.Icon("ico_dragon_travel", 96).At(width / 2f, -height + 170).Node).Set(it => it.AddCollider()).Node);

    public void SetData(DragonVO shown)
    {
        dragon = shown;
        var isEgg = shown.ShowsEgg;
        eggTexture.SetActive(isEgg);
        dragonTarget.SetActive(!isEgg && !shown.IsTravaling);
        travelSign.SetActive(!isEgg && shown.IsTravaling);
        var before = dragonSwitch;
        dragonSwitch = isEgg ? ShowsEgg : ShowsDragon;
        var sameKind = before == ShowsNothing || before == dragonSwitch;
        if (sameKind && preDragonType == shown.DragonType && (isEgg || preStage == shown.stage) && before != ShowsNothing)
            return;

        (preDragonType, preStage) = (shown.DragonType, shown.stage);
        if (isEgg)
        {
            Model = null;
            dragonTarget.Show(null);
            eggTexture.Texture = Resources.RequireTexture($"Textures/Dragon/dragon_egg_big_{shown.DragonType}");
        }
        else
        {
            Model = DragonModel.Create(shown.DragonType, shown.stage, FigureScale);
            dragonTarget.Show(Model.Node);
        }
    }
}
