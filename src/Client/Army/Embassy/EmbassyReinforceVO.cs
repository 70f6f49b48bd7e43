namespace Zyr.Army;

/// <summary>Troops that another lord keeps in the player's city.</summary>
public sealed class EmbassyReinforceVO : ZyrClientVO
{
    /// <summary>The job of the march, by which it is sent back.</summary>
    public long job_id;

    public long march_id;
    public int player_id;
    public string player_name = "";
    public int player_icon;
    public MarchSubType march_type;
    public Dictionary<string, int> troops = [];
    public int dragon_type = -1;
    public int dragon_level;

    public int TroopNums => troops.Values.Sum();
}

/// <summary>The reinforcements in the city have arrived as a list, have lost one entry, or should be fetched again.</summary>
public sealed class EmbassyNotification(Note<EmbassyNotification> name) : Notification(name)
{
    public static readonly Note<EmbassyNotification> UPDATE_REINFORCE_LIST = new("UPDATE_REINFORCE_LIST");
    public static readonly Note<EmbassyNotification> RECALL_PLAYER_REINFORCE = new("RECALL_PLAYER_REINFORCE");
    public static readonly Note<EmbassyNotification> REQUEST_REINFORCE_LIST = new("REQUEST_REINFORCE_LIST");

    public EmbassyNotification() : this(REQUEST_REINFORCE_LIST) { }

    public EmbassyNotification(Note<EmbassyNotification> name, List<EmbassyReinforceVO> reinforceList) : this(name) =>
        this.reinforceList = reinforceList;

    public EmbassyNotification(Note<EmbassyNotification> name, long jobId) : this(name) => JobID = jobId;

    public List<EmbassyReinforceVO> reinforceList { get; } = [];
    public long JobID { get; }
}
