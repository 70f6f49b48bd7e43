namespace Zyr.Services;

/// <summary>Opens the screens of customer support. Until it is initialised they do nothing.</summary>
public sealed class HelpshiftProxy : Singleton<HelpshiftProxy>
{
    private IHelpDesk? _support;

    public void initHelpshift()
    {
        try
        {
            _support = Stage.Current.Service<IHelpDesk>(() => new LocalHelpDesk());
            _support.Install(HelpshiftCallbacks.updateMetaData);
            if (LanguageManager.isGameLangRTL())
                _support.SetLanguage("ar");
        }
        catch (Exception failure)
        {
            // The game must start even when support cannot.
            Log.Warning($"Support did not start: {failure.Message}");
        }
    }

    public void showFAQs() => _support?.ShowQuestions();

    public void showConversation() => _support?.ShowConversation();

    public void showAlertToRateAppWithURL() => _support?.AskForRating(ZyrPlatformConsts.RATEAPPWITHURL_ANDROID);
}
