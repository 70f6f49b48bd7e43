namespace Zyr.Core;

/// <summary>The milestones of the start-up, in order.</summary>
public enum LoadingStep
{
    INIT_SOUND,
    CONNECT_LINESERVER,
    VERIFY_LINESERVER,
    CONNECT_GAMESERVER,
    VERIFY_GAMESERVER,
    VERIFY_PLAYER,
    START_GAME_SERVER,
    INIT_PLAYER_INFO,
    INIT_ALLIANCE_INFO,
    INIT_CITY_INFO,
    INIT_TROOPS_INFO,
    INIT_BUILDING_INFO,
    LOADING_OK,
}

/// <summary>Turns the start-up's milestones into percentages for the loading bar: 60 for the steps, 40 for the game data.</summary>
public sealed class StartUpProxy() : Proxy(NAME)
{
    public const string NAME = "StartUpProxy";

    private const float stepCount = 60f / ((int)LoadingStep.LOADING_OK + 1);
    private const float GameDataShare = 40;

    /// <summary>The word filter and the texts, which load after the downloads.</summary>
    private const int FinalTables = 2;

    private float count;
    private float? stage_2_per_percent;

    public static StartUpProxy Instance => Find<StartUpProxy>(NAME)!;

    public LoadingStep LoadingStep
    {
        get;
        set
        {
            field = value;
            Advance(stepCount);
            if (value == LoadingStep.LOADING_OK)
                SendNotification(new LoadingNotication());
        }
    }

    /// <summary>One more table of the game data is in place.</summary>
    public void ProcessDynamicStep()
    {
        if (LoadingStep == LoadingStep.INIT_TROOPS_INFO)
            Advance(stage_2_per_percent ??= GameDataShare / (GDSVersionController.Instance.gds_download_count + FinalTables));
    }

    private void Advance(float percent) => SendNotification(new LoadingNotication(Numbers.RoundToInt(count += percent)));
}
