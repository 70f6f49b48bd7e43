/*
 * Shows one resource's name and two amounts on a line of ScoutResource. The icon is fixed when the
 * line is made, while SetData can refill the texts.
 */
namespace Zyr.Social;

/// <summary>One resource that a scout counted: held in the storehouses, and made but not collected yet.</summary>
public sealed class ScoutResourceItem : Component
{
    public const int Height = 50;

    public Sprite ico_res = null!;
    public Label lblResTitle = null!, lblHold = null!, lblNotCollect = null!;

    public static ScoutResourceItem Prototype(string icon) => Kit.Prototype<ScoutResourceItem>(line => Kit.Area(
        ScoutPanel.Width, Height,
        line.ico_res = Kit.Icon(icon, 34).At(44, -Height / 2f),
        line.lblResTitle = Kit.Text().Leading().Set(it => it.MaxWidth = 300).At(76, -Height / 2f),
        line.lblHold = Kit.Text().Toned(Tone.Heading).At(ScoutResource.HeldX, -Height / 2f),
        line.lblNotCollect = Kit.Text().Toned(Tone.Soft).At(ScoutResource.NotCollectedX, -Height / 2f)));

    public void SetData(ScoutRes res)
    {
        lblResTitle.Text = res.resName;
        // The plus sign marks the held amount as a lower bound, as in "12,345+"; the uncollected
        // amount below is written without one.
        lblHold.Text = $"{res.held.FormatWithComma()}+";
        lblNotCollect.Text = res.notCollect.FormatWithComma();
    }
}
