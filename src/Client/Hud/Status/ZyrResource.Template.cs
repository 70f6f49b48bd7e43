/*
 * Builds the resource bar: the power's group to the left of the origin and four pills to its
 * right. Build fills the view's fields through the arguments of Holding. Pill returns the sprite
 * to hang and hands back the Counter of its parts through an out parameter, so the setters can
 * reach them later.
 */
namespace Zyr.Hud;

public sealed partial class ZyrResource
{
    private const int PillWidth = 146;
    private const int PillStep = 156;

    /// <summary>A gain rises from this far under its counter and stops a line short of it, clear of the digits.</summary>
    private const int ChangesBelow = -66;

    /// <summary>The counters run on from the origin; the power stands before it.</summary>
    internal static ZyrResource Build()
    {
        var view = new ZyrResource();
        view.Holding(
            Kit.Group(
                view.powerbg = Kit.Sprite("dark_pill", 120, 34).Pivoted(Pivot.Left).OnTap(view.OnPower),
                view.imgSword = Kit.Icon("hud_power", 30).At(24, 0),
                view.lblPower = Kit.Caption().Toned(Tone.Gold).With(view.powerTweenNumber = new TweenNumber())).At(-186, 0),
            Pill(0, "ico_food", view.OnFood, out view.food),
            Pill(1, "ico_wood", view.OnWood, out view.wood),
            Pill(2, "ico_stone", view.OnStone, out view.stone),
            Pill(3, "ico_ore", view.OnOre, out view.ore));
        view.collectPowerEffects = [HudKit.Flash(view.imgSword), HudKit.Flash(view.lblPower)];
        return view;
    }

    private static Sprite Pill(int place, string icon, Action onTap, out Counter counter)
    {
        // Places fall at 78, 234, 390 and 546; the step is 10 wider than a pill, which leaves that
        // gap between neighbours.
        var pill = Kit.Sprite("dark_pill", PillWidth, 34).OnTap(onTap).At((place + 0.5f) * PillStep, 0);
        counter = new Counter(
            Selection: Kit.Sprite("hud_gold_pill").Fill(pill).Hidden(),
            Amount: Kit.Caption().Fit(PillWidth).Fill(pill, new Insets(42, -4, 8, -4)),
            Icon: Kit.Icon(icon, 40).Named("ico").Pin(pill, Pivot.Left, 20),
            Lock: Kit.Icon("hud_lock", 30).Pin(pill, Pivot.Left, 22),
            Changes: new FloatingText().Pin(pill, Pivot.Bottom, 16, ChangesBelow));
        // Lock and Icon share nearly the same spot, so one must be hidden; a pill looks open until
        // UpdateRes says otherwise.
        counter.Lock.SetActive(false);
        return pill;
    }
}
