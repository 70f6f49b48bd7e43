/*
 * Answers the view's two events from the message store: opening supplies the total that decides
 * whether the button for more shows, and asking for more fetches the next page and hands it over
 * with a fresh total.
 */
namespace Zyr.Social;

/// <summary>Counts the letters to all members in the store and reads their older pages.</summary>
public sealed class AllianceMessageToAllTemplateMediator(AllianceMessageToAllTemplate view)
    : Mediator<AllianceMessageToAllTemplate>(NAME, view)
{
    public const string NAME = "AllianceMessageToAllTemplateMediator";

    private static MessageProxy Store => MessageProxy.Instance;

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnOpenedHandler += Opened, () => View.OnOpenedHandler -= Opened },
        { () => View.OnMoreHandler += More, () => View.OnMoreHandler -= More },
    };

    private static void Opened(AllianceMessageToAllTemplate template) =>
        template.ShowLetters(Store.GetMessageCountByType(MessageContentType.ALLIANCE_TOALL));

    /// <summary>
    /// AddOlder raises currentPage itself, after these arguments are evaluated, so page 2 is asked
    /// for while currentPage is still 1.
    /// </summary>
    private static void More(AllianceMessageToAllTemplate template) => template.AddOlder(
        [.. Store.GetGroupedMessageListByType(MessageContentType.ALLIANCE_TOALL, template.currentPage + 1).OfType<PrivateContent>()],
        Store.GetMessageCountByType(MessageContentType.ALLIANCE_TOALL));
}
