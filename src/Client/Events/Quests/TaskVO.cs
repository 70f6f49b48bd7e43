namespace ZyrClient;

/// <summary>One quest of the chain. The server alone decides progress and completion.</summary>
public class TaskVO(ZyrServer.ApiTaskVO record)
{
    public ZyrServer.ApiTaskVO ApiTaskVO { get; private set; } = record;
    public int id => ApiTaskVO.id;
    public TaskGDS? TaskGDS => ApiTaskVO.current_gds;

    public void Seed(ZyrServer.ApiTaskVO next) => ApiTaskVO = next;

    public bool isTaskCompleted() => ApiTaskVO.status == ChainQuestStatus.DONE;

    public bool isRecommend() => ApiTaskVO.type == (int)TaskClass.RECOMMEND;
}
