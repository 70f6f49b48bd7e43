namespace Zyr.Dragon;

/// <summary>The level that each stage lets the dragon reach, on a plate over the feeding page until it is tapped away.</summary>
public sealed class DragonUpgradeInfo : Component
{
    /// <summary>The last stage has no cap of its own.</summary>
    private const int CappedStages = 3;

    private const int Height = 236, Margin = 22;

    public Label lblUpgradeTitle = null!;
    public Label[] lblUpgrade = [];

    public static DragonUpgradeInfo Create(int width)
    {
        var info = new DragonUpgradeInfo { lblUpgrade = [.. Enumerable.Range(0, CappedStages + 1).Select(_ => Kit.Caption().Leading())] };
        Kit.DarkPlate(width, Height, Kit.VStack(
                10, [info.lblUpgradeTitle = Kit.Title().Leading().Fit(width - 2 * Margin), .. info.lblUpgrade.Select(label => label.Node)])
            .At(Margin, -Margin).Node)
            .OnTap(info.OnClick).Node.Attach(info);
        return info;
    }

    public void SetData(DragonVO dragon)
    {
        lblUpgradeTitle.Text = I18n.T("common.dragonstage.desc", ("dragontype", dragon.name));
        for (var stage = 0; stage < CappedStages; stage++)
        {
            lblUpgrade[stage].Text =
                $"{I18n.T($"common.dragonstage.{stage}")}: {I18n.T("common.dragonlimitlevel")} {dragon.GetLevelByStage(stage).FormatWithComma()}";
        }

        lblUpgrade[CappedStages].Text = $"{I18n.T($"common.dragonstage.{CappedStages}")}: {I18n.T("common.max")}";
    }

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    public void OnClick() => Hide();
}
