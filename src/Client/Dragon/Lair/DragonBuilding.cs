using Zyr.City;
using static Zyr.City.CityKit;

namespace Zyr.Dragon;

/// <summary>
/// The dragon's lair at the edge of the city: the default dragon's egg with its hatching time, a hand when there is something to
/// do, and once hatched the dragon itself, resting in its nest with its level and now and then flying a lap over the city, or its
/// empty nest while it travels.
/// </summary>
[Register(typeof(DragonBuildingMediator))]
public sealed class DragonBuilding : BaseBuilding, ILandmark
{
    private const float EggPixels = 0.55f, BornScale = 0.3f;
    private const int WaitWidth = 200;
    private const float GlowEnds = 3, BirthAt = 4.2f, DragonAt = 6, GrowAt = 8, TapAt = 9, FadeSeconds = 1, GrowSeconds = 1;

    public LandmarkHighlight highlight = null!;
    public Node eggNode = null!, dragonNode = null!, hand = null!, countDownGroup = null!, eggGlowEffect = null!, dragonBirthEffect = null!;

    /// <summary>The dragon's level on a building's badge beside the lair's name, away from the chest on the other side.</summary>
    public Node levelSign = null!;
    public WorldSprite egg = null!;
    public DragonPoint dragonPoint = null!;
    public Label lblCountDown = null!, lblLevel = null!, lblName = null!;

    private (int Type, int Stage)? shownFigure;
    private bool isHatching, tutorialDone, isShowDragon;

    public event Action<DragonVO>? ClickHandler, OpenDragonEggHandler;
    public event Action? TapLairHandler;

    public DragonVO? dragon { get; private set; }

    /// <summary>
    /// The grown dragon of the wilds, seen only beside a dragon of the lord's that rests at home past its first stage, so that none is
    /// taken for the lord's own: not over an egg, a hatching, a young dragon in its nest or an empty nest.
    /// </summary>
    public CityDragon? wildDragon { get; set; }

    private bool WildMayFly => !isHatching && dragon is { ShowsEgg: false, IsTravaling: false, stage: > 0 };

    public static DragonBuilding Create()
    {
        var view = new DragonBuilding();
        return view.Holding(
            view.highlight = Landmark.Body(150, rise: 90, Picture("Textures/Dragon/dragon_lair", CityOrder.Standing - 1)),
            view.eggNode = Kit.Group(view.egg = Picture().Set(it => it.UnitsPerPixel *= EggPixels)).Placed(Pixels(0, 24)),
            view.dragonNode = DragonPoint.Create(out view.dragonPoint),
            view.eggGlowEffect = Landmark.Sparkles(width: 1.6f).Placed(Pixels(0, 40)).Node.Hidden(),
            view.dragonBirthEffect = Landmark.Sparkles(width: 3.2f).Placed(Pixels(0, 20)).Node.Hidden(),
            // Beside the name, where the dragon's level stands once it has hatched, an egg's wait and its hand are read with the name:
            // the lair lies at the top of the town, and above the nest they lay under the top bar's buttons as the city opens. Each
            // steps back alone for the HUD.
            Labels(
                NamePlate(out view.lblName, I18n.T("common.dragonlair")).At(0, -46),
                view.levelSign = LevelSign(out view.lblLevel, out _).At(-94, -46).Hidden()),
            Labels(view.countDownGroup = Kit.Plate("row_plate", WaitWidth, 36, view.lblCountDown = Kit.Text().Small().At(WaitWidth / 2f, -18))
                .At(-WaitWidth - 66, -28).Node),
            Labels(view.hand = Hand()));
    }

    /// <summary>
    /// The hand stands over the town's wall, in front of the nest, so its collider stands nearer the camera than the wall's: a tap on
    /// it is the lair's, where it opened the wall's menu under the finger that reached for the egg.
    /// </summary>
    private static Node Hand() => Kit.Icon("ico_dragon_stroke", 56).At(-94, -46).Node
        .With(new BoxCollider { Centre = new Vector3(0, 0, -40), Size = new Vector3(72, 72, 1) });

    /// <summary>Shows the dragon or its egg; the hand over an egg nobody has woken waits for the tutorial to be done.</summary>
    public void Show(DragonVO? shown, bool tutorialComplete)
    {
        dragon = shown;
        tutorialDone = tutorialComplete;
        Node.SetActive(shown is not null);
        if (shown is null)
            wildDragon?.Node.SetActive(false);
        if (shown is not null && !isHatching)
            UpdateStatus();
    }

    public void UpdateStatus()
    {
        Cancel(updatetime);
        wildDragon?.Node.SetActive(WildMayFly);
        if (dragon is null)
            return;
        if (dragon.ShowsEgg)
            ShowDragonEgg(dragon);
        else
            ShowDragon(dragon);
    }

    public void OnClick() => TapLairHandler?.Invoke();

    /// <summary>
    /// The egg glows and shakes, fades, and the young dragon grows out of the light; nine seconds in, it can be tapped. No window
    /// opens from the tap that woke it, so the lair's pulse ends here rather than when one closes.
    /// </summary>
    public void ShowTransforming()
    {
        isHatching = true;
        wildDragon?.Node.SetActive(false);
        highlight.RemoveHightLight();
        hand.SetActive(false);
        highlight.Node.GetAll<BoxCollider>().ForEach(collider => collider.Enabled = false);
        dragonPoint.SetTappable(false);
        eggGlowEffect.SetActive(true);
        eggNode.SetActive(true);
        eggNode.SetShaking(true);
        dragonNode.SetActive(false);
        After(GlowEnds, () =>
        {
            eggGlowEffect.SetActive(false);
            eggNode.SetShaking(false);
            Tween.Value(eggNode, 1, 0, FadeSeconds, alpha => egg.Tint = Color.FromRgb(0xFFFFFF, alpha));
            Tween.Value(eggNode, 0, 1, FadeSeconds, glow => egg.Glow = glow);
        });
        After(BirthAt, () => dragonBirthEffect.SetActive(true));
        After(DragonAt, () =>
        {
            isHatching = false;
            UpdateStatus();
            dragonNode.LocalScale = new(BornScale);
        });
        After(GrowAt, () =>
        {
            Tween.Scale(dragonNode, Vector3.One, GrowSeconds).Eased(Ease.SineOut);
            dragonBirthEffect.SetActive(false);
            dragonPoint.Model?.Play(DragonModel.Casual2);
        });
        After(TapAt, () =>
        {
            highlight.Node.GetAll<BoxCollider>().ForEach(collider => collider.Enabled = true);
            dragonPoint.SetTappable(true);
        });
    }

    /// <summary>What a tap on the lair does once the city lets it through.</summary>
    public void Tapped()
    {
        if (dragon is null)
            return;
        // An egg that nobody has woken is woken from the dragon window, which shows what it takes.
        if ((dragon.IsEgg || dragon.IsPrePare) && dragon.HasBornTime)
            OpenDragonEggHandler?.Invoke(dragon);
        else
            ClickHandler?.Invoke(dragon);
    }

    private void ShowDragonEgg(DragonVO shown)
    {
        dragonNode.SetActive(false);
        eggNode.SetActive(true);
        (egg.Tint, egg.Glow) = (Color.White, 0);
        egg.Texture = Resources.RequireTexture($"Textures/Dragon/dragon_egg_big_{shown.DragonType}");
        levelSign.SetActive(false);
        if (shown.IsNotOpen)
        {
            hand.SetActive(tutorialDone);
            countDownGroup.SetActive(false);
            return;
        }

        hand.SetActive(false);
        Every(0, 1, updatetime);
    }

    /// <summary>Every second while the egg hatches: its time, until the hand says that it can be opened.</summary>
    public void updatetime()
    {
        if (dragon is null)
            return;
        if (dragon.bornTime < 1)
        {
            Cancel(updatetime);
            countDownGroup.SetActive(false);
            hand.SetActive(true);
            dragon.changePrepare();
            return;
        }

        countDownGroup.SetActive(true);
        lblCountDown.Text = $"{I18n.T("common.hatching")}: {Formatter.FormatTime(dragon.bornTime)}";
    }

    private void ShowDragon(DragonVO shown)
    {
        eggNode.SetActive(false);
        hand.SetActive(false);
        countDownGroup.SetActive(false);
        levelSign.SetActive(true);
        lblLevel.Text = shown.level.FormatWithComma();
        // A dragon on its travel is seen on the world map, not here: its nest stays empty until it is home.
        dragonNode.SetActive(!shown.IsTravaling);
        isShowDragon = true;
        ShowFigure();
    }

    /// <summary>A dragon away on its flight keeps the figure it left with; the one shown meanwhile takes its place once it has landed.</summary>
    private void ShowFigure()
    {
        if (dragon is not { } shown || shownFigure == (shown.DragonType, shown.stage))
        {
            isShowDragon = false;
            return;
        }

        if (dragonPoint.IsFlying || !dragonPoint.SetModel(DragonModel.Create(shown.DragonType, shown.stage, UnitsPerPixel)))
            return;
        shownFigure = (shown.DragonType, shown.stage);
        isShowDragon = false;
    }

    protected override void Update()
    {
        if (isShowDragon && !dragonPoint.IsFlying)
            ShowFigure();
    }

    protected override void OnDisable() => Cancel(updatetime);
}
