namespace Zyr.Dragon;

public sealed partial class DragonMarchSelect
{
    public static readonly ContentKey<Action<int>> Content = new(ContentID.DRAGON_MARCH_SELECT);

    private const int Width = 700, Height = 520, RowGap = 8, ButtonWidth = 220, Top = 24, Foot = 100;

    // The rows scroll above the buttons: a lord with every kind of dragon has more of them than the paper holds.
    [Template(ContentID.DRAGON_MARCH_SELECT)]
    private static Node Template(DragonMarchSelect view) => Kit.Paper(
        Width, Height,
        Kit.ScrollArea(out _, DragonMarchSelectItem.Width, Height - Top - Foot, view.rows = Kit.VStack(RowGap))
            .At((Width - DragonMarchSelectItem.Width) / 2f, -Top),
        view.lblEmpty = Kit.Text(I18n.T("toaster.dragon.none")).At(Width / 2f, -200),
        view.btnNotDeploy = Kit.PlainButton(view.OnClickNotDeploy, I18n.T("common.deploy.none")).Wide(ButtonWidth)
            .At(Width / 2f - ButtonWidth / 2f - 20, -Height + 50),
        view.btnDeploy = Kit.PrimaryButton(view.OnClickDeploy, I18n.T("common.deploy")).Wide(ButtonWidth)
            .At(Width / 2f + ButtonWidth / 2f + 20, -Height + 50));
}
