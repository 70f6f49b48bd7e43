/*
 * Lays out and fills the full row of a monster attack. Prototype assembles three blocks: the
 * attacker on the left, the monster on the right and the loot beneath both. SetData stores the
 * report first, because SetLoot reads it and the model's callback later compares against it. The
 * portrait and the model come through callbacks, so they may arrive after SetData has returned,
 * when the row may already hold another report.
 */
using System.Globalization;

namespace Zyr.Social;

/// <summary>
/// One attack on a monster: the lord who struck, his hits and what they earned, the monster as it was left, and the loot. A row
/// filled again first clears the loot and the model it showed.
/// </summary>
public sealed class MonsterListItem : ViewListItem
{
    /// <summary>
    /// The box is 10 lower than the row, 690, and must hold the loot, which starts at 70 + 420 + 20
    /// = 510 and ends at 660.
    /// </summary>
    public const int RowHeight = 700;

    private const int RowWidth = ReportParts.RowWidth, Column = ReportParts.ColumnWidth, Top = 70, Body = 420, LootCell = 80;
    private const int PortraitHeight = 270;

    /// <summary>The monster fills its portrait, standing a little below its middle as it would on its ground.</summary>
    private const float ModelScale = 2.4f;
    /// <summary>
    /// Showing and hiding the indicator must use this same name, or it would stay on screen.
    /// </summary>
    private const string ModelIndicator = "monster_level";

    private static readonly Quaternion Upright = Rotation.Euler(-90, 0, 0);

    public Label lblResType = null!, lblTime = null!, lblTrophies = null!, lblNoLoot = null!, lblAttackTitle = null!, lblHeroName = null!;
    public Label lblXp = null!, lblXpNumber = null!, lblHitsTitle = null!, lblNormalHit = null!, lblCriticalHit = null!, lblStreak = null!;
    public Label lblAttack = null!, lblAttackBuff = null!, lblDefenderTitle = null!, lblProgress = null!, lblPrecent = null!;
    public Sprite lblTrophiesBg = null!;
    public LinkButton linkCoord = null!, heroCoord = null!;
    public Picture ico_hero = null!;
    public RewardListItem itemTemplate = null!;
    public Grid grid = null!;
    public Figure monsterAvatar = null!;
    public Slider progress = null!;
    /// <summary>
    /// The report on show, which also tells a late model whether it still belongs here.
    /// </summary>
    public MonsterContent? content;
    public List<RewardVO> rewardList = [];

    public static MonsterListItem Prototype() => Kit.Prototype<MonsterListItem>(row => Kit.ListRow(
        RowWidth, RowHeight - 10,
        row.lblResType = Kit.Heading().Leading().Set(it => it.MaxWidth = 640).At(20, -36),
        Kit.Group(row.linkCoord = LinkButton.On(Kit.Text().Leading())).At(680, -36),
        row.lblTime = Kit.Note().Trailing().At(RowWidth - 20, -36),
        Attacker(row).At(0, -Top),
        Defender(row).At(ReportParts.ColumnX, -Top),
        Loot(row).At(20, -Top - Body - 20)));

    /// <summary>
    /// The left block. Figures that get no value keep only their title label, and the attack bonus
    /// is aligned to the right edge of the streak line.
    /// </summary>
    private static Node Attacker(MonsterListItem row) => Kit.Group(
        Kit.Plate("common_out_bg", Column, Body).Pivoted(Pivot.TopLeft),
        ReportParts.Banner(Column, "common_messagetab_red", out row.lblAttackTitle),
        Kit.Portrait(out row.ico_hero, 112, 112).At(14, -60),
        row.lblHeroName = Kit.Text().Leading().Set(it => it.MaxWidth = Column - 160).At(140, -86),
        Kit.Group(row.heroCoord = LinkButton.On(Kit.Text().Small().Leading())).At(140, -120),
        row.lblXp = Kit.Note().Leading().At(140, -152),
        row.lblXpNumber = Kit.Text().Small().Toned(Tone.Good).Leading().At(220, -152),
        ReportParts.Figure(Column, 0, out row.lblHitsTitle, out _).At(0, -196),
        row.lblNormalHit = Kit.Text().Small().Leading().At(20, -250),
        row.lblCriticalHit = Kit.Text().Small().Toned(Tone.Bad).Leading().At(20, -284),
        ReportParts.Figure(Column, 1, out row.lblStreak, out _).At(0, -316),
        row.lblAttack = Kit.Text().Small().Leading().At(20, -366),
        row.lblAttackBuff = Kit.Text().Small().Toned(Tone.Good).Trailing().At(Column - 20, -366));

    /// <summary>
    /// The right block. The figure node is placed inside the portrait and stays empty until
    /// ShowModel puts a model there.
    /// </summary>
    private static Node Defender(MonsterListItem row) => Kit.Group(
        Kit.Plate("common_out_bg", Column, Body).Pivoted(Pivot.TopLeft),
        ReportParts.Banner(Column, "common_messagetab_green", out row.lblDefenderTitle),
        Kit.Portrait(out _, Column - 28, PortraitHeight).At(14, -58).Holding(row.monsterAvatar = new Figure().At((Column - 28) / 2f, -PortraitHeight * 0.7f)),
        row.progress = Kit.Bar(Column - 60, BarColor.Red, 30).WithCaption(out row.lblProgress).At(Column / 2f, -354),
        row.lblPrecent = Kit.Text().Toned(Tone.Bad).At(Column / 2f, -392));

    /// <summary>
    /// The block beneath. The grid and the label for no loot share this space, and SetLoot shows
    /// one of them; the hidden cell is the pattern for the copies.
    /// </summary>
    private static Node Loot(MonsterListItem row) => Kit.Group(
        Kit.Plate("common_out_bg", RowWidth - 40, 150).Pivoted(Pivot.TopLeft),
        row.lblTrophiesBg = ReportParts.Banner(300, "common_messagetab_green", out row.lblTrophies),
        row.grid = Kit.Row(LootCell + 12).Centred().At((RowWidth - 40 - LootCell - 12) / 2f, -52),
        row.lblNoLoot = Kit.Note().At((RowWidth - 40) / 2f, -96),
        (row.itemTemplate = RewardListItem.Create(LootCell)).Node.Hidden());

    /// <summary>
    /// Safe order for a reused row: store the report, set each text before anything that is placed
    /// by its width, and start loading the model near the end.
    /// </summary>
    public void SetData(MonsterContent monster)
    {
        content = monster;
        (lblAttackTitle.Text, lblDefenderTitle.Text) = (I18n.T("dialgos.report.attacker.title"), I18n.T("dialogs.report.defender.title"));
        (lblTrophies.Text, lblXp.Text) = (I18n.T("common.trophies"), $"{I18n.T("common.xp")}: ");
        (lblHitsTitle.Text, lblStreak.Text) = (I18n.T("common.hitslanded"), I18n.T("common.streak"));
        // The banner is fitted to its translated title, so the width is read after the text is
        // set.
        lblTrophiesBg.Width = (int)lblTrophies.Width + 73;

        lblResType.Text = monster.title;
        // Moves the group around the link to 10 units past the measured title, which varies with
        // the monster's name and level.
        linkCoord.Node.Parent!.X = lblResType.Node.X + lblResType.Width + 10;
        ReportParts.Link(linkCoord, monster.x, monster.y);
        lblTime.Text = monster.formatTime();
        SetLoot();

        var player = PlayerProxy.Instance;
        // The picture and the city link below come from the player's current data, not from the
        // report, so an old report shows them as they are now.
        player.loadIconTexture(player.Avatar, ico_hero, texture => ico_hero.Texture = texture);
        lblHeroName.Text = Markup.Plain(monster.PlayerName);
        ReportParts.Link(heroCoord, CityProxy.Instance.City.xCoord, CityProxy.Instance.City.yCoord);
        lblXpNumber.Text = $"+{monster.xp.FormatWithComma()}";
        // Placed directly after the measured caption, whose text was set at the top of this
        // method.
        lblXpNumber.Node.X = lblXp.Node.X + lblXp.Width;
        (lblNormalHit.Text, lblCriticalHit.Text, lblAttack.Text, lblAttackBuff.Text) =
            (monster.normalHit, monster.criticalHit, monster.attack, monster.attackBuff);
        ShowModel(monster);

        lblProgress.Text = $"{I18n.T("common.hp")}: {Percent(monster.hppercent)}";
        // The share of full health in the report's health change; the caption above and the bar
        // use the health that was left.
        lblPrecent.Text = $"-{Percent(monster.percent)}";
        progress.SetSilently(monster.hppercent);
    }

    /// <summary>The loot of this report only: cells of an earlier fill go first.</summary>
    public void SetLoot()
    {
        // Done before the check for loot, so a report without any also loses the old cells.
        // Removing them at once keeps them out of the later layout.
        grid.Node.DestroyChildrenNow();
        // Read once into the field, because the getter converts the loot again on each read.
        rewardList = content!.rewardList;
        var hasLoot = content.hasLoot;
        lblNoLoot.Node.SetActive(!hasLoot);
        grid.Node.SetActive(hasLoot);
        if (!hasLoot)
        {
            lblNoLoot.Text = I18n.T("common.noitems");
            return;
        }
        // The pattern is hidden, so each copy has to be made active before it can be seen.
        foreach (var reward in rewardList)
            ReportParts.CopyOf(itemTemplate, grid.Node).Set(cell => cell.Node.SetActive(true)).SetData(reward);
        grid.Reposition();
    }

    /// <summary>
    /// The invariant culture gives a point and two decimals in any language: 0.25 becomes 25.00%.
    /// </summary>
    private static string Percent(float share) => $"{(share * 100).ToString("F", CultureInfo.InvariantCulture)}%";

    /// <summary>The model of this report's monster replaces whatever the row showed; one that arrives for an earlier fill is dropped.</summary>
    private void ShowModel(MonsterContent monster)
    {
        // Clears the old model before loading, so the previous monster does not stand beside the
        // new texts.
        monsterAvatar.Show(null);
        NetIndicatorManager.Instance.ShowIndicator(ModelIndicator, new() { trigger = monsterAvatar.Node, POS = INDICATOR_POS.CUSTOM, Mask = false });
        MonsterProxy.Instance.loadAvatarAnimator(monster.ico, monsterAvatar.Node, figure =>
        {
            // Comes before the check below, so the indicator also goes away when the model is
            // dropped.
            NetIndicatorManager.Instance.HideIndicator(ModelIndicator);
            // The row may have been destroyed or filled with another report while the model was
            // loading.
            if (!monsterAvatar.Exists() || content != monster)
                return;
            // Without a loaded figure the model is null, and the portrait stays empty.
            var model = figure?.Instantiate();
            // The UI layer goes with the panel around it, and the negative X scale mirrors the
            // model from left to right.
            model?.Set(node => (node.Layer, node.LocalRotation, node.LocalScale) = (Layers.UI, Upright, new(-ModelScale, ModelScale, 1)));
            monsterAvatar.Show(model);
        });
    }
}
