namespace Zyr.Core;

/// <summary>What the main scene shows.</summary>
public enum SceneState { CITY, MAP, WORLD }

/// <summary>Switches between the city and the world map, and answers where the player is.</summary>
public sealed class SceneProxy() : Proxy(NAME)
{
    public const string NAME = "SceneProxy";

    public static SceneProxy Instance => Find<SceneProxy>(NAME)!;

    public bool inCity() => MainGame.state == SceneState.CITY;

    public bool inMap() => MainGame.state == SceneState.MAP;

    /// <summary>The list of kingdoms lies over the map; the back key leaves it before it offers to quit.</summary>
    public bool InWorldList { get; set; }

    public void ChangeScene(SceneState state, bool fromUI = false)
    {
        if (state == MainGame.state)
            return;
        if (state == SceneState.MAP)
            SendNotification(new SearchMapNotification(SearchMapNotification.MAP_COMMAND, -1, -1, true, fromUI, null, -1));
        else if (state == SceneState.CITY)
            SendNotification(DefaultNotication.CITY_COMMAND);
    }
}
