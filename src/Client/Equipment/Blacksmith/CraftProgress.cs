namespace Zyr.Equipment;

/// <summary>The bar of the blacksmith's craft, as each of his windows shows it under its own labels.</summary>
internal static class CraftProgress
{
    public const int BarHeight = 96;

    public const int BarWidth = 1056;

    /// <summary>The bar of the boards: the piece in the forge, its name, its time on a bar, and a button to the craft's details.</summary>
    public static Sprite Bar(out Picture icon, out Label name, out Slider bar, out Label time, Action details, out Label detailsCaption) =>
        Kit.RowPlate(BarWidth, BarHeight,
            Kit.ItemCell(out icon, 80).At(56, -BarHeight / 2f),
            name = Kit.Heading().Leading().Fit(600).At(110, -30),
            (bar = Kit.Bar(700).WithCaption(out time)).At(110 + 350, -66),
            Kit.PrimaryButton(details, I18n.T("common.details")).Small(170).WithCaption(out detailsCaption).At(BarWidth - 110, -BarHeight / 2f));

    /// <summary>Names and pictures a busy craft on its bar, or hides the bar; answers whether there is a craft to follow.</summary>
    public static bool ShowCraft(BlacksmithCraft? craft, Node bar, Label name, Picture icon)
    {
        var isBusy = craft is not null && craft.Job.isBusy;
        bar.SetActive(isBusy);
        if (!isBusy)
            return false;
        name.Text = craft!.Name;
        ShowIcon(icon, craft.Icon);
        return true;
    }

    public static void ShowIcon(Picture picture, string? path) =>
        BundledIcon.Load(path ?? EquipProxy.DefaultIconPath, EquipProxy.DefaultIconPath, picture, texture => picture.Texture = texture);

    /// <summary>Shows the craft's time left and, given a bar, the share done, and answers false once there is no craft left to show.</summary>
    public static bool Show(Worker? worker, Label time, Slider? bar = null)
    {
        if (worker is not { equipWorker: not null, Lefttime: > 0 } job)
            return false;
        time.Text = Formatter.FormatTime(job.Lefttime);
        bar?.Value = job.percent;
        return true;
    }
}
