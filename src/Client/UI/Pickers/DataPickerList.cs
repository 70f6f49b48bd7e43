namespace Zyr.UI;

/// <summary>The three wheels on which an alliance's badge is composed: border, decoration and emblem.</summary>
public sealed class DataPickerList(DataPicker left, DataPicker mid, DataPicker right) : Component
{
    private AllianceBadgeVO badgeVO = new();

    /// <summary>Each reports its wheel's choice, except the first turn to the badge that it was given.</summary>
    public event Action<int>? OnLeftSelect, OnMidSelect, OnRightSelect;

    public void SetData(AllianceBadgeVO badge)
    {
        badgeVO = badge;
        left.CenterOnIndex(badge.border);
        mid.CenterOnIndex(badge.deco);
        right.CenterOnIndex(badge.ico);
    }

    protected override void Awake()
    {
        Prepare(left, AllianceBadgeVO.borderList, BadgeItem.Border, () => badgeVO.border, index => OnLeftSelect?.Invoke(index));
        Prepare(mid, AllianceBadgeVO.decoList, BadgeItem.Decoration, () => badgeVO.deco, index => OnMidSelect?.Invoke(index));
        Prepare(right, AllianceBadgeVO.icoList, BadgeItem.Emblem, () => badgeVO.ico, index => OnRightSelect?.Invoke(index));
    }

    private static void Prepare(DataPicker wheel, IReadOnlyList<string> parts, int type, Func<int> chosen, Action<int> report)
    {
        wheel.Init(parts, type);
        wheel.OnInitHandler += () =>
        {
            wheel.CenterOnIndex(chosen(), instant: true);
            wheel.OnCenterOnHandler += report;
        };
    }
}
