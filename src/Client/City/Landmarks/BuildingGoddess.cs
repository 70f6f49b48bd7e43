/*
 * Builds the rune spire and moves the active set's runes around it. Create pairs four icons with
 * four halos and lays out two invisible rings, one of three points and one of four. ShowEffect,
 * run three seconds after the start and at each change of the player's status, fills the icons
 * from RuneProxy and sets how many are in use. LateUpdate then turns the ring that fits that
 * number and copies its points' positions to the icons. The mediator ends the highlight when the
 * spire's menu closes.
 */
using static Zyr.City.CityKit;

namespace Zyr.City;

/// <summary>The rune spire, around which the runes of the active set circle.</summary>
[Register(typeof(BuildingGoddessMediator))]
public sealed class BuildingGoddess : Component, ILandmark
{
    private const float DegreesPerFrame = 1.6f;
    private const float OrbitRadius = 52;
    private const float PulseSeconds = 0.6f;

    public LandmarkHighlight highlight = null!;
    public Node effect = null!;
    public List<Picture> icoRunes = [];
    public Node effectRotation1 = null!, effectRotation2 = null!;

    private readonly List<Sprite> halos = [];
    /// <summary>
    /// The phase of each rune's bobbing, from 0 up to 1, begun at uneven values so that the runes
    /// do not rise together. Create makes one halo and one icon for each entry, so a change in
    /// their number also changes how many runes can show, and the larger ring must have as many
    /// points.
    /// </summary>
    private readonly float[] pointT = [0.1f, 0.6f, 0.25f, 0.9f];
    /// <summary>
    /// How many icons are in use. It never exceeds the number of icons, four, so LateUpdate can
    /// index the icons, halos, phases and ring points with it.
    /// </summary>
    private int length;
    private int currRuneID;

    public static BuildingGoddess Create(out PictureRenderer spire)
    {
        var view = new BuildingGoddess();
        // The halos go into their list first, so that each icon holds the very sprite that
        // LateUpdate fades at the same index.
        view.halos.AddRange(view.pointT.Select(_ => Kit.Sprite("rune_halo")));
        view.icoRunes.AddRange(view.halos.Select(halo => Kit.Picture(30, 30).Holding(halo.AtDepth(-1)).Hidden()));
        // The icons stand beside the rings and not inside them: they take only a point's position,
        // so a turning ring does not spin the pictures.
        view.effect = Kit.Group(
            [view.effectRotation1 = Orbit(points: 3), view.effectRotation2 = Orbit(points: 4), .. view.icoRunes.Select(icon => icon.Node)]);
        spire = Scenery("rune_spire");
        return view.Holding(
            view.highlight = Landmark.Body(100, rise: 130, spire),
            Glow("light_ball_blue").Placed(Pixels(0, 122)).With(new MerchantEffect { isFlash = true }),
            Labels(NamePlate(out _, I18n.T("city.runespire.name")).At(0, -36), view.effect.At(0, 56).Hidden()));

        // A ring seen from above at a slant, as the ground is.
        static Node Orbit(int points)
        {
            // Spreads the points evenly round a circle of radius 52: four of them get the offsets
            // (52, 0), (0, 52), (-52, 0) and (0, -52), and three get (52, 0) and about (-26, 45)
            // and (-26, -45).
            var ring = Kit.Group([.. Enumerable.Range(0, points)
                .Select(point => MathF.SinCos(MathF.Tau * point / points))
                .Select(turn => new Node().At(turn.Cos * OrbitRadius, turn.Sin * OrbitRadius))]);
            return ring.Set(it => it.LocalAngles = new Vector3(60, 0, 0));
        }
    }

    public void OnClick()
    {
        // A spire that still pulses ignores the tap before the castle's level is checked, so a
        // second tap neither opens the menu again nor raises an alert.
        if (highlight.isHitted
            || !Landmark.Admits(GameConfigGDS.rune_unlock_level, "alert.warning.rune.limitlevel", "common.warning"))
            return;
        Landmark.ShowMenu(
            this, BuildingLayer.GODDESS_SLOT, highlight,
            Landmark.Entry("common.rune.box", MenuItemIcoConstants.RUNE_BOX, RuneProxy.Instance.OpenRuneBoxDialog),
            Landmark.Entry("common.rune.spells", MenuItemIcoConstants.RUNE_SPELL, RuneProxy.Instance.OpenRuneDialog));
    }

    public void ShowEffect()
    {
        var runes = RuneProxy.Instance;
        effect.SetActive(runes.isPlayerRuneActive);
        var set = runes.ActiveSet;
        // A status change that leaves the same set active does not load its icons again. While
        // runes are inactive the last id is kept, so the same set comes back with the pictures it
        // had. A missing set never equals the stored number, so it goes on and hides all the
        // icons.
        if (!runes.isPlayerRuneActive || set?.id == currRuneID)
            return;

        (currRuneID, length) = (set?.id ?? 0, Math.Min(set?.runeList.Count ?? 0, icoRunes.Count));
        foreach (var (i, icon) in icoRunes.Index())
        {
            icon.Node.SetActive(i < length);
            // Cleared first, so that the former set's picture does not stand in for a rune whose
            // icon is still loading.
            icon.Texture = null;
            if (i < length)
                ItemProxy.Instance.loadItemIconTexture2D(set!.runeList[i].ico, texture => icon.Texture = texture, this);
        }
    }

    protected override void Start() => After(3, ShowEffect);

    protected override void LateUpdate()
    {
        if (!effect.ActiveSelf)
            return;
        // Three runes use the ring of three; any other number uses the ring of four from its first
        // point, so two runes stand a quarter turn apart.
        var orbit = length == 3 ? effectRotation1 : effectRotation2;
        // A full turn takes 225 frames (360 / 1.6). Normalizing keeps the rounding of so many
        // multiplications from distorting the rotation.
        orbit.LocalRotation = Quaternion.Normalize(orbit.LocalRotation * Rotation.Euler(0, 0, DegreesPerFrame));
        for (var i = 0; i < length; i++)
        {
            var point = orbit.Children[i];
            // Lifts the point before its position is read below, so the icon gets the turn and the
            // bob of the same frame. Phase 0.25 gives the top, 2, and phase 0.75 the bottom, -2.
            point.Z = 2 * MathF.Sin(MathF.Tau * pointT[i]);
            icoRunes[i].Node.Position = point.Position;
            // A triangle wave of 1.2 seconds: at 0 the halo's alpha is 1 - 0.6 = 0.4, at 0.6
            // seconds it is 1, and then it falls back to 0.4.
            halos[i].Alpha = 1 - MathF.Abs((float)(Time.Now % (2 * PulseSeconds)) - PulseSeconds);
            // One bob takes a second, and the remainder keeps the phase below 1.
            pointT[i] = (pointT[i] + Time.Delta) % 1;
        }
    }
}

/// <summary>Shows the spire's runes when the player's state changes, and ends its highlight with its menu.</summary>
public sealed class BuildingGoddessMediator(BuildingGoddess view) : Mediator<BuildingGoddess>(NAME, view)
{
    public const string NAME = "BuildingGoddessMediator";

    public override Interests ListNotificationInterests() => new()
    {
        { DefaultNotication.PLAYER_STATUS_CHANGE, View.ShowEffect },
        { HideMenuListNotification.HIDE_MENU_LIST, note => View.highlight.hideMenu(note, BuildingLayer.GODDESS_SLOT) },
    };
}
