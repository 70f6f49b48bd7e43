/*
 * Ties the event centre to the game's notifications: closing the event window ends the pulse that
 * a tap began, a change of the events' state or a showing of the city refreshes the mark, and a
 * tap goes to BuildingProxy with the window to open and the highlight to start.
 */
namespace Zyr.City;

/// <summary>Opens the events from the event centre, and keeps its mark up to date.</summary>
public sealed class ActivityBuildingMediator(ActivityBuilding view) : Mediator<ActivityBuilding>(NAME, view)
{
    public const string NAME = "ActivityBuildingMediator";

    public override Interests ListNotificationInterests() => new()
    {
        { DefaultNotication.CLOSE_ACTIVITY_VIEW, View.highlight.RemoveHightLight },
        { DefaultNotication.UPDATE_ACTIVITY_STATE, View.CheckState },
        { DefaultNotication.SHOW_CITY, View.CheckState },
    };

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.ClickActivityBuildingHandler += OnClick, () => View.ClickActivityBuildingHandler -= OnClick },
    };

    private void OnClick() => BuildingProxy.Instance.ClickSpecialSlot(
        View, Landmark.Opens(WindowID.ACTIVITY_DIALOG, ActivityNavigation.Content, WindowStyle.POP_BIG_WINDOW),
        View.highlight.AddHitEffect);
}
