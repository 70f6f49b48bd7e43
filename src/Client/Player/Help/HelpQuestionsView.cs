namespace Zyr.Player;

/// <summary>How to play: the questions a new lord asks first, each with its answer, on a page that scrolls.</summary>
[Register(typeof(HelpQuestionsViewMediator))]
public sealed class HelpQuestionsView : ZyrContent
{
    private const int Width = ReportLayout.BigWidth - 40, Height = ReportLayout.BigHeight - 36, Margin = 24;

    public ScrollView scroll = null!;
    public Stack answers = null!;

    /// <summary>Lays the questions out in their order; a page shown again keeps what it has.</summary>
    public void Fill(IEnumerable<(string Question, string Answer)> topics)
    {
        if (answers.Node.Children.Count > 0)
            return;
        foreach (var (question, answer) in topics)
            answers.Add(Kit.VStack(8, Kit.Heading(question).Leading(), Kit.Paragraph(Width - 3 * Margin, answer)).Node);
    }

    public static readonly ContentKey Content = new(ContentID.HELP_QUESTIONS);

    [Template(ContentID.HELP_QUESTIONS)]
    private static Node Template(HelpQuestionsView view) => Kit.Paper(
        Kit.ScrollArea(out view.scroll, Width, Height, (view.answers = Kit.VStack(22).Padded(Margin)).Node).At(20, -18));
}

/// <summary>Fills the page with the topics of the help texts, in the order in which a new lord meets them.</summary>
public sealed class HelpQuestionsViewMediator(HelpQuestionsView view) : ZyrContentMediator<HelpQuestionsView>(view)
{
    public static readonly string[] Topics = ["city", "resources", "collect", "troops", "research", "map", "hospital", "quests", "speedups"];

    protected override void OnCreate()
    {
        SetTitle(I18n.T("settings.ui.howtoplay"));
        View.Fill(Topics.Select(topic => (I18n.T($"help.{topic}.question"), I18n.T($"help.{topic}.answer"))));
    }
}
