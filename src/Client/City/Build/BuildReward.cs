/*
 * Fills two plates side by side with what the next level adds; Create builds the plates and keeps
 * their labels, so it must run before SetData writes the figures.
 */
namespace Zyr.City;

/// <summary>The experience and the power that a building's next level brings. It is a container.</summary>
public sealed class BuildReward : Component
{
    private const int Height = 62, Gap = 8;

    public Label lblExpNumber = null!, lblPowerNumer = null!;

    /// <summary>
    /// The gap comes off before halving: a width of 408 gives two plates of 200, the second
    /// starting at 208.
    /// </summary>
    public static BuildReward Create(int width)
    {
        var (view, half) = (new BuildReward(), (width - Gap) / 2);
        return view.Holding(
            Gain(half, "ico_xp", "common.xp", out view.lblExpNumber),
            Gain(half, "hud_power", "common.power", out view.lblPowerNumer).At(half + Gap, 0));
    }

    public void SetData(BuildingVO current, BuildingVO next)
    {
        Show(lblExpNumber, next.rewardXp);
        // Experience is shown as the next level's own figure, but power is a total, so the current
        // level's is subtracted: 150 after 100 shows +50. Below level 1 nothing is subtracted.
        Show(lblPowerNumer, next.rewardPower - (current.level < 1 ? 0 : current.rewardPower));
    }

    private static void Show(Label figure, int gain)
    {
        figure.Text = $"+{gain.FormatWithComma()}";
        // The label's parent is its plate, so a gain of zero or less hides icon and caption too.
        figure.Node.Parent!.SetActive(gain > 0);
    }

    private static Sprite Gain(int width, string icon, string titleKey, out Label figure) => Kit.DarkPlate(
        width,
        Height,
        Kit.Icon(icon, 38).At(30, -Height / 2f),
        Kit.Caption(I18n.T(titleKey)).Tiny().At(width / 2f + 22, -17),
        figure = Kit.Caption().Toned(Tone.LightGood).Fit(width - 64).At(width / 2f + 22, -41));
}
