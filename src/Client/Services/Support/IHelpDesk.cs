namespace Zyr.Services;

/// <summary>Customer support, with screens of its own.</summary>
public interface IHelpDesk
{
    /// <param name="metadata">Asked for whenever the desk wants to know who is calling.</param>
    void Install(Func<IReadOnlyDictionary<string, int>> metadata);

    void SetLanguage(string code);

    void ShowQuestions();

    void ShowConversation();

    void AskForRating(string storeLink);
}

/// <summary>
/// A desk with nobody behind it: its questions are the game's own page of help, and a player who asks to talk to someone is told
/// that nobody answers here. It logs each visit.
/// </summary>
public sealed class LocalHelpDesk : IHelpDesk
{
    private Func<IReadOnlyDictionary<string, int>> caller = () => new Dictionary<string, int>();

    public void Install(Func<IReadOnlyDictionary<string, int>> metadata) => caller = metadata;

    public void SetLanguage(string code) => Log.Info($"Support: language {code}");

    public void ShowQuestions()
    {
        Log.Info($"Support: questions for {Caller}");
        ZyrFrameManager.Instance.Show(WindowID.HELP_QUESTIONS_DIALOG, HelpQuestionsView.Content, WindowStyle.POP_BIG_WINDOW);
    }

    public void ShowConversation() => TurnAway("conversation");

    public void AskForRating(string storeLink) => Log.Info($"Support: rating at {storeLink}");

    private string Caller => string.Join(' ', caller().Select(pair => $"{pair.Key}={pair.Value}"));

    private void TurnAway(string screen)
    {
        Log.Info($"Support: {screen} for {Caller}");
        NativeInvoke.NativeShowToast(I18n.T("support.unavailable"), NativeInvoke.LongToast);
    }
}
