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

/// <summary>A desk with nobody behind it: it logs each visit, and tells a player who came for help that it is closed.</summary>
public sealed class LocalHelpDesk : IHelpDesk
{
    private Func<IReadOnlyDictionary<string, int>> caller = () => new Dictionary<string, int>();

    public void Install(Func<IReadOnlyDictionary<string, int>> metadata) => caller = metadata;

    public void SetLanguage(string code) => Log.Info($"Support: language {code}");

    public void ShowQuestions() => TurnAway("questions");

    public void ShowConversation() => TurnAway("conversation");

    public void AskForRating(string storeLink) => Log.Info($"Support: rating at {storeLink}");

    private void TurnAway(string screen)
    {
        Log.Info($"Support: {screen} for {string.Join(' ', caller().Select(pair => $"{pair.Key}={pair.Value}"))}");
        NativeInvoke.NativeShowToast(I18n.T("support.unavailable"), NativeInvoke.LongToast);
    }
}
