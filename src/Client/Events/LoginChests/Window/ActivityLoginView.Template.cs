namespace Zyr.Events;

public sealed partial class ActivityLoginView
{
    private const int Width = ReportLayout.BigWidth, Gap = (Width - 3 * BronzeLoginChest.Width) / 4, FootY = -548;

    public static readonly ContentKey Content = new(ContentID.ACTIVITY_LOGIN_CONTENT);

    [Template(ContentID.ACTIVITY_LOGIN_CONTENT)]
    private static Node Template(ActivityLoginView view)
    {
        view.bronzeChest = BronzeLoginChest.Create<BronzeLoginChest>(LoginChestType.bronze);
        view.silverChest = BronzeLoginChest.Create<SilverLoginChest>(LoginChestType.silver);
        view.goldChest = BronzeLoginChest.Create<GoldLoginChest>(LoginChestType.gold);
        BronzeLoginChest[] columns = [view.bronzeChest, view.silverChest, view.goldChest];
        foreach (var (index, column) in columns.Index())
        {
            column.Node.LocalPosition = new(Gap + index * (BronzeLoginChest.Width + Gap), -20, 0);
            column.OpenChest += view.OpenChest;
        }

        return Kit.Paper(
            Kit.Group([.. columns.Select(column => column.Node)]),
            view.lblbottomDesc = Kit.Text().Fit(Width - 200).Centred().At(Width / 2f, FootY),
            view.btnHelp = Kit.HelpButton(view.OnClickHelp).At(Width - Gap - 24, FootY),
            Kit.Layer((view.helpContent = Kit.HelpPopup()).Node).At(300, -190));
    }
}
