/*
 * Turns a request into SHOW_MAP with the same target and starts the map sound; from the city, both
 * wait in the callback handed to the cloud notification, after the menu is hidden and the city
 * sound stopped.
 */
namespace Zyr.Map;

/// <summary>Enters the world map, leaving the city first when it is shown.</summary>
public sealed class MapCommand : SimpleCommand<SearchMapNotification>
{
    public override void Execute(SearchMapNotification target)
    {
        if (MainGame.state != SceneState.CITY)
        {
            ShowMap(target);
            return;
        }

        CircleMenuProxy.Instance.HideMenu(-1);
        SoundManager.Instance.StopSound("mx_city");
        SendNotification(new CloudNotication(CloudNotication.HIDE_CITY, () => ShowMap(target)));
    }

    private void ShowMap(SearchMapNotification at)
    {
        SendNotification(
            new SearchMapNotification(SearchMapNotification.SHOW_MAP, at.localX, at.localY, at.isShowMenu, at.fromUI, at.callback, at.kid));
        SoundManager.Instance.PlaySound("mx_map", "bgm", 0, true);
    }
}
