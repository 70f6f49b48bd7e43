namespace Zyr.Hud;

/// <summary>The edge of the screen with the map's shortcuts. It also minds the quest bar and the mail badge, which lie elsewhere.</summary>
public sealed class Left : Component
{
    public Node quest = null!;
    public CountBadge tipIco = null!;

    /// <summary>The quest bar is only ever shown in the city.</summary>
    public void SetQuestVisible(bool visible)
    {
        if (!visible || SceneProxy.Instance.inCity())
            quest.SetActive(visible);
    }

    protected override void Awake()
    {
        if (!PlayerProxy.Instance.FTEComplete)
            SetQuestVisible(false);
    }
}
