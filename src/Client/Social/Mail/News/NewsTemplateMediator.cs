namespace Zyr.Social;

/// <summary>
/// Claims a news mail's rewards, which count as taken only once the server has given them; opens its links, web pages alone;
/// and has its text translated.
/// </summary>
public sealed class NewsTemplateMediator(NewsTemplate view) : Mediator<NewsTemplate>(NAME, view)
{
    public const string NAME = "NewsTemplateMediator";

    private const int NewsTranslation = 1;

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnCollectHandler += OnCollectHandler, () => View.OnCollectHandler -= OnCollectHandler },
        { () => View.OnClickHandler += NewsLinks.Open, () => View.OnClickHandler -= NewsLinks.Open },
        { () => View.OnTranslateHandler += OnNewsTranslation, () => View.OnTranslateHandler -= OnNewsTranslation },
    };

    public override Interests ListNotificationInterests() => new()
    {
        { ChatNotification.UPDATE_TRANSLATION_MSG, UpdateTranslation },
    };

    /// <summary>A refusal leaves the mail unclaimed, and its button usable again.</summary>
    private void OnCollectHandler(NewsContent news) => NetProxy.Instance.OnCollectMessageRewards(news.id, () =>
    {
        news.reward_time = Settings.ServerTime;
        MessageProxy.Instance.UpdateMessageRewardStatus(news.id, news.reward_time);
        if (!View.Exists())
            return;
        View.FlyRewards();
        View.UpdateStatus(news);
    }, () =>
    {
        if (View.Exists())
            View.UpdateStatus(news);
    });

    private static void OnNewsTranslation(NewsContent news) => NetProxy.Instance.OnTranslation(
        news.source_msg, LanguageManager.GetGameLangISOCode(), "", $"{news.id}", NewsTranslation, null, onError: () => news.isTranslating = false);

    private void UpdateTranslation(ChatNotification note)
    {
        if (View.Exists() && View.content is { } news && note.tag == $"{news.id}")
        {
            news.translation_msg = note.msg;
            View.UpdateText();
        }
    }
}
