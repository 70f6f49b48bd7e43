namespace ZyrView;

/// <summary>What the reward window shows. The count of each item is the amount gained.</summary>
public class ObtainViewVO(
    List<ItemVO> items,
    bool playAnim = true,
    bool displayButton = true,
    bool hasEffect = true,
    ObtainHeadViewVO? headVO = null,
    Action? callBack = null,
    string? title = null,
    string? btnLabel = null) : ZyrViewVO
{
    public string title = string.IsNullOrEmpty(title) ? I18n.T("common.congratulation") : title;
    public string btnLabel = string.IsNullOrEmpty(btnLabel) ? I18n.T("common.confirm") : btnLabel;
    public bool displayButton = displayButton;
    public bool playAnim = playAnim;
    public bool hasEffect = hasEffect;
    public List<ItemVO> items = items;
    public ObtainHeadViewVO? headVO = headVO;
    public Action? callBack = callBack;
}

/// <summary>The item on offer, shown above the list of what it is exchanged for.</summary>
public record ObtainHeadViewVO(ItemVO item, string itemDesc, string exchangeDesc);
