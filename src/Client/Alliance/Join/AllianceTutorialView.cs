/*
 * Introduces alliances with a column of benefits, an optional gold reward and two buttons that
 * lead on to other dialogs. When the dialog is created, the mediator works out whether the reward
 * applies and passes the amount, or null, to Show. The view knows nothing of the other dialogs:
 * its buttons raise events, and the mediator answers them by opening the next window and hiding
 * this one.
 */
namespace Zyr.Alliance;

/// <summary>What an alliance gives, the gold for joining one the first time, and the ways to join or found one.</summary>
[Register(typeof(AllianceTutorialViewMediator))]
public sealed class AllianceTutorialView : ZyrContent
{
    /// <summary>
    /// Sizes lblDescs and also numbers the text keys, which run from alliance.join.tutorial.0 to 6,
    /// so a higher count needs a further text.
    /// </summary>
    public const int DescCount = 7;

    /// <summary>
    /// The flag's inset covers 20 to 280 across, so text from 300 keeps a gap of 20 and ends at
    /// 860, within the width of 900.
    /// </summary>
    private const int Width = 900, Height = 460, TextWidth = 560, TextX = 300;

    public static readonly ContentKey Content = new(ContentID.ALLIANCE_TUTORIAL_CONTENT);

    public Label lblGold = null!, lblDesc = null!, lblJoin = null!, lblCreate = null!;
    /// <summary>
    /// The slots are filled by Line while the template is built, and are null until then.
    /// </summary>
    public Label[] lblDescs = new Label[DescCount];
    public Node gold = null!, btn_group = null!;
    public Button btnJoin = null!, btnCreate = null!;

    public event Action? OnJoinHandler, OnCreateHandler;

    /// <summary>
    /// The gold for a first alliance; for a player who has been in one before there is none, and the buttons move up into the
    /// reward's place.
    /// </summary>
    public void Show(int? reward)
    {
        gold.SetActive(reward is not null);
        lblDesc.Node.SetActive(reward is not null);
        // Only null means no reward; an amount of 0 would still be shown as a reward of 0.
        if (reward is not { } amount) return;

        lblGold.Text = amount.FormatWithComma();
        lblDesc.Text = I18n.T("alliance.join.tutorial.gold", ("gold", amount));
    }

    public void OnClickJoin() => OnJoinHandler?.Invoke();

    public void OnClickCreate() => OnCreateHandler?.Invoke();

    [Template(ContentID.ALLIANCE_TUTORIAL_CONTENT)]
    private static Node Template(AllianceTutorialView view) => Kit.Paper(
        Width,
        Height,
        Kit.Inset(260, 420, Flag().At(130, -200)).At(20, -20),
        Kit.VStack(
            14,
            Kit.VStack(8, [.. Enumerable.Range(0, DescCount).Select(index => Line(view, index))]),
            view.gold = Kit.RowPlate(
                TextWidth,
                64,
                Kit.Icon("ico_gold", 44).At(36, -32),
                view.lblGold = Kit.Heading().Leading().At(66, -32),
                view.lblDesc = Kit.Note().Leading().Fit(TextWidth - 180).At(170, -32)).Node,
            view.btn_group = Kit.HStack(
                40,
                view.btnJoin = Kit.PrimaryButton(view.OnClickJoin).Wide(240).WithCaption(out view.lblJoin),
                view.btnCreate = Kit.GoldButton(view.OnClickCreate).Wide(240).WithCaption(out view.lblCreate)).Node)
            .Aligned(Align.Centre).At(TextX, -20))
        .Set(_ => (view.lblJoin.Text, view.lblCreate.Text) = (I18n.T("common.join"), I18n.T("common.create")));

    /// <summary>
    /// Builds one benefit line and stores its label under the same index. The wrap width of 560 -
    /// 30 = 530 leaves room for the icon of 18 and the gap of 10 beside it.
    /// </summary>
    private static Node Line(AllianceTutorialView view, int index) => Kit.HStack(
        10,
        Kit.Icon("common_lighton", 18),
        view.lblDescs[index] = Kit.Text(I18n.T($"alliance.join.tutorial.{index}")).Leading().Wrap(TextWidth - 30)).Node;

    private static Figure Flag() => FlagFloat.Banner("alliance_flag", new Vector2(160, 260));
}

/// <summary>Shows the reward only to a player who has never been in an alliance, and leads to the join list or to founding.</summary>
public sealed class AllianceTutorialViewMediator(AllianceTutorialView view) : ZyrContentMediator<AllianceTutorialView>(view)
{
    /// <summary>
    /// Each handler is listed with its removal, so that the subscription can be undone with the
    /// same method.
    /// </summary>
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnJoinHandler += Join, () => View.OnJoinHandler -= Join },
        { () => View.OnCreateHandler += Create, () => View.OnCreateHandler -= Create },
    };

    protected override void OnCreate()
    {
        SetTitle(I18n.T("common.joinalliance"));
        // A recorded JOIN_ALLIANCE gives null, which hides the reward; otherwise the amount comes
        // from the game's configuration.
        View.Show(PlayerProxy.Instance.IsExistFirstAttr(FIRST_ATTR.JOIN_ALLIANCE) ? null : GDSManager.Instance.Config.alliance_join_gold);
    }

    /// <summary>
    /// Opens the join list before it hides this dialog, while Create hides first and then opens.
    /// Both work through window ids alone and do not touch the view.
    /// </summary>
    private static void Join()
    {
        ZyrFrameManager.Instance.Show(WindowID.JOINALLIANCEVIEW_DIALOG, JoinAllianceView.Content, WindowStyle.POP_BIG_WINDOW);
        ZyrFrameManager.Instance.Hide(WindowID.ALLIANCE_TUTORIAL_DIALOG);
    }

    private static void Create()
    {
        ZyrFrameManager.Instance.Hide(WindowID.ALLIANCE_TUTORIAL_DIALOG);
        ZyrFrameManager.Instance.Show(WindowID.CREATE_ALLIANCE_DIALOG, CreateAlliance.Content, WindowStyle.POP_BIG_WINDOW);
    }
}
