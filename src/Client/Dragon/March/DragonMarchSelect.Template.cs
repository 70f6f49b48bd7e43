namespace Zyr.Dragon;

public sealed partial class DragonMarchSelect
{
    public static readonly ContentKey<Action<int>> Content = new(ContentID.DRAGON_MARCH_SELECT);

    private const int Width = 700, MaxHeight = 520, RowGap = 8, ButtonWidth = 220, Top = 24, Foot = 100;

    /// <summary>The most room the rows have: a lord with every kind of dragon has more of them than that, and they scroll.</summary>
    private const int MaxRoom = MaxHeight - Top - Foot;

    [Template(ContentID.DRAGON_MARCH_SELECT)]
    private static Node Template(DragonMarchSelect view) => Kit.Paper(
        Width, MaxHeight,
        view.room = Kit.ScrollArea(out view.scroll, DragonMarchSelectItem.Width, MaxRoom, view.rows = Kit.VStack(RowGap))
            .At((Width - DragonMarchSelectItem.Width) / 2f, -Top),
        view.lblEmpty = Kit.Text(I18n.T("toaster.dragon.none")).At(Width / 2f, -200),
        view.btnNotDeploy = Kit.PlainButton(view.OnClickNotDeploy, I18n.T("common.deploy.none")).Wide(ButtonWidth)
            .At(Width / 2f - ButtonWidth / 2f - 20, -MaxHeight + 50),
        view.btnDeploy = Kit.PrimaryButton(view.OnClickDeploy, I18n.T("common.deploy")).Wide(ButtonWidth)
            .At(Width / 2f + ButtonWidth / 2f + 20, -MaxHeight + 50));

    /// <summary>The paper is as tall as its rows, or as the line that says there are none, up to the room where they scroll.</summary>
    private void FitToRows()
    {
        var shown = Math.Max(1, dragonList.Count);
        var rowsHeight = Math.Min(MaxRoom, shown * (DragonMarchSelectItem.Height + RowGap) - RowGap);
        room.Height = rowsHeight;
        lblEmpty.Node.Y = -Top - rowsHeight / 2f;
        var height = Node.Get<ReportLayout>()!.height = Top + rowsHeight + Foot;
        btnDeploy.Node.Y = btnNotDeploy.Node.Y = -height + 50;
        ResizeWindow();
    }
}
