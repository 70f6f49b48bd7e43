/*
 * Lays out the dragon window and fills the fields that the rest of the class works with: the pager
 * and its drag area at the left, and at the right one column shared by the egg's card and the
 * dragon's details. Both groups are built here on the same spot, and SetData shows one of them
 * according to ShowsEgg. The header and the rename button stand outside the two groups. SetData
 * moves the header, the call button and the skills again for each dragon, so the heights given to
 * them here are only a start.
 */
namespace Zyr.Dragon;

public sealed partial class DragonDialog
{
    public static readonly ContentKey<DragonVO> Content = new(ContentID.DRAGON_CONTENT);

    /// <summary>
    /// ColumnX follows from the stage: its left edge at 20, plus StageWidth 470, plus a gap of 26,
    /// gives 516. A wider stage therefore needs the column moved by hand.
    /// </summary>
    private const int StageWidth = 470, StageHeight = 540, ColumnX = 516, ColumnWidth = 540, ButtonWidth = 210, SpinSide = 250;
    /// <summary>
    /// Three buttons of PropWidth fill 444 of the column's 540, leaving two gaps of 48. RenameSide
    /// is also taken from both sides of the name, 540 - 88 = 452, and PlaceRenameControl uses it to
    /// set the pen's X, so of the pen's place only NameY lasts.
    /// </summary>
    private const int PropWidth = 148, RenameSide = 44, NameY = -46, WaterSide = 92, WaterY = -228;
    /// <summary>
    /// The heart's flight and its growth both take this long, so it reaches full size just as it
    /// arrives and is hidden.
    /// </summary>
    private const float HeartSeconds = 0.9f;
    /// <summary>
    /// The gains (34 higher) and the cool-downs (72 lower) are placed from this height too, so
    /// changing it moves the whole row.
    /// </summary>
    private const int ActionY = -320;

    // The travel's time left stands in the travel row, just after its button.
    private const int TravelRowY = -440, TravelTimeGap = 10;

    // An egg's card, as tall as the nest's picture, holds its name, what it waits for, the skills of the dragon it will become and
    // its one button.
    private const int HeaderY = -24, EggHeaderY = -70, EggCountDownY = -222, EggSkillsY = -288, EggButtonY = -486;

    // A later egg also lists what wakes it, between its words and the skills, which then stand higher on the card.
    private const int NeedsHeaderY = -36, NeedsY = -136, NeedsSkillsY = -342, NeedsButtonY = -518, NeedsWidth = 460;
    /// <summary>
    /// PlayAffection copies the local positions of a button and of the gauge straight to the heart.
    /// That works because the heart's layer, the dragon group and the action groups all have no
    /// offset of their own; giving one of them an offset would send the heart astray. The pager
    /// takes its count through a lambda, which reads the list current at the time of the call, as
    /// ShowPages replaces it.
    /// </summary>
    [Template(ContentID.DRAGON_CONTENT)]
    private static Node Template(DragonDialog view) => Kit.Paper(
        Kit.Portrait(out _, StageWidth, StageHeight).At(20, -20).Holding(
            (view.pager = Pager.Build(
                StageWidth, StageHeight, view.pageTemplate = DragonDialogItem.Prototype(StageWidth, StageHeight), () => view.dragons.Count,
                view.ItemForRowAtIndexPath)).Node),

        // Dragging the dragon turns it; dragging the strip beside it leads to the other dragons.
        Kit.Layer(
            Kit.Area(SpinSide, SpinSide).At((StageWidth - SpinSide) / 2f, -StageHeight + 130 + SpinSide * 2 / 3f)
                .Set(it => it.AddCollider()).With(view.spin = new DragonSpin()).Node,
            view.btnChest = Kit.RoundButton("ico_dragon_gift", view.OnChest).At(StageWidth - 56, -56),
            view.btnHelp = Kit.HelpButton(view.OnHelp).At(36, -36)).At(20, -20),
        view.eggGroup = Kit.Group(
            Kit.Inset(ColumnWidth, StageHeight).At(ColumnX, -20).Node,
            view.lblCountDown = Kit.Text().Centred().Fit(ColumnWidth).At(ColumnX + ColumnWidth / 2f, EggCountDownY),
            view.btnCall = Kit.PrimaryButton(view.OnCall).WithCaption(out view.lblDragon).Wide(ButtonWidth)
                .At(ColumnX + ColumnWidth / 2f, EggButtonY),
            (view.eggNeeds = DragonEggNeeds.Build(NeedsWidth)).Node.At(ColumnX + (ColumnWidth - NeedsWidth) / 2f, NeedsY),
            (view.eggSkills = DragonEggSkills.Build(NeedsWidth)).Node.At(ColumnX + (ColumnWidth - NeedsWidth) / 2f, EggSkillsY)),
        view.header = Kit.VStack(
            12,
            view.lblDragonName = Kit.Heading().Fit(ColumnWidth - 2 * RenameSide),
            view.levelLine = Kit.HStack(24, view.lblLevel = Kit.Text(), view.lblPower = Kit.Text()).Node,
            view.lblStatus = Kit.Note().Fit(ColumnWidth),
            Kit.Divider(ColumnWidth - 2 * RenameSide).Node).Aligned(Align.Centre).Across(ColumnWidth).At(ColumnX, HeaderY).Node,
        view.btnEditName = Kit.RoundButton("ico_dragon_rename", view.OnEditName, side: RenameSide).At(ColumnX + ColumnWidth / 2f, NameY),
        view.dragonGroup = Kit.Group(
            view.water = Kit.Water(WaterSide, BarColor.Red).At(ColumnX + WaterSide / 2f + 8, WaterY),
            Kit.VStack(
                4,
                Kit.Text(I18n.T("common.dragon.lovetitle")).Leading(),
                view.lblLoveValue = Kit.Heading().Leading()).At(ColumnX + WaterSide + 28, WaterY + 34).Node,
            Action(view.btnStroke = Kit.RoundButton("ico_dragon_stroke", view.OnStroke, I18n.T("common.strokedragon")), out view.lblStrokeTime, 0),
            Action(view.btnFeed = Kit.RoundButton("ico_dragon_feed", view.OnFeed, I18n.T("common.feeddragon")), out _, 1),
            Action(view.btnTalk = Kit.RoundButton("ico_dragon_talk", view.OnTalk, I18n.T("common.talkdragon")), out view.lblTalkTime, 2),
            view.lblTouchPoint = Gain(0),
            view.lblTalkPoint = Gain(2),
            view.btnTravel = Kit.PlainButton(view.OnTravel, I18n.T("common.dragontraval")).Wide(ButtonWidth).Marked("BtnTravel")
                .At(ColumnX + ButtonWidth / 2f, TravelRowY),
            view.lblTravalTime = Kit.Note().Toned(Tone.Link).Leading().Fit(ColumnWidth - 2 * ButtonWidth - 2 * TravelTimeGap)
                .At(ColumnX + ButtonWidth + TravelTimeGap, TravelRowY),
            view.btnGarrison = Kit.PrimaryButton(view.OnGarrison, I18n.T("common.garrison")).Wide(ButtonWidth)
                .At(ColumnX + ColumnWidth - ButtonWidth / 2f, TravelRowY),
            view.btnUpgrade = Kit.GoldButton(view.OnUpgrade, I18n.T("common.upgrade")).Wide(PropWidth).Marked("BtnUpgradeDragon")
                .At(ColumnX + PropWidth / 2f, -516),
            view.btnSkill = Kit.GoldButton(view.OnSkill, I18n.T("common.skills")).Wide(PropWidth).At(ColumnX + ColumnWidth / 2f, -516),
            view.btnTalent = Kit.GoldButton(view.OnTalent, I18n.T("common.evolve")).Wide(PropWidth).At(ColumnX + ColumnWidth - PropWidth / 2f, -516),
            view.talentFlag = Kit.Sprite("count_badge", 24, 24).At(ColumnX + ColumnWidth - 12, -494).Node),
        Kit.Layer((view.helpContent = Kit.HelpPopup()).Node).At(ColumnX - 16, -290),
        Kit.Layer(view.heart = Kit.Icon("ico_dragon_heart", 64).Node.Hidden()));

    /// <summary>The intimacy that an action gives, over the end of its button.</summary>
    private static Label Gain(int column) => Kit.Note().Toned(Tone.Good).At(ActionX(column) + 40, ActionY + 34);

    /// <summary>
    /// The centre of one of three equal columns, each 180 wide: 516 + 90 = 606 for column 0, then
    /// 786 and 966. Gain uses it too, which keeps a gain beside its button.
    /// </summary>
    private static float ActionX(int column) => ColumnX + ColumnWidth / 6f + column * ColumnWidth / 3f;

    /// <summary>A round action with its cool-down under it, in the row under the gauge.</summary>
    private static Node Action(Button button, out Label time, int column)
    {
        // One x serves both, so the centred time stays under its button. Feeding has no cool-down:
        // its caller discards the label, which stays without text.
        var x = ActionX(column);
        time = Kit.Note().Toned(Tone.Bad).Centred();
        return Kit.Group(button.At(x, ActionY), time.At(x, ActionY - 72));
    }
}
