namespace ZyrClient;

/// <summary>The player's boost of one type. It stays the same object while the server's record behind it is replaced.</summary>
public class BuffVO(ZyrServer.ApiBuffVO record) : ZyrClientVO
{
    public const int ACTIVE = 1;

    public ZyrServer.ApiBuffVO ApiBuffVO { get; set; } = record;

    public int type => ApiBuffVO.type;
    public int subType => ApiBuffVO.sub_type;
    public long itemId => ApiBuffVO.buff_id;
    public int startTime => ApiBuffVO.start_time;
    public int endTime => ApiBuffVO.end_time;
    public int status => ApiBuffVO.status;

    /// <summary>The elapsed fraction.</summary>
    public float Percent => endTime == startTime ? 1 : (float)(Settings.ServerTime - startTime) / (endTime - startTime);

    public int LeftTime => endTime - Settings.ServerTime;

    public bool IsRunning => status == ACTIVE && LeftTime > 0;
}
