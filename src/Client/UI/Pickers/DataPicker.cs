namespace Zyr.UI;

/// <summary>One wheel of badge parts. The entry that comes to rest in the middle is highlighted and reported.</summary>
public sealed class DataPicker(Grid grid, ChildCentring centerOnChild, BadgeItem itemTemplate) : Component
{
    private const string ChosenColor = "ffff00";
    private const string OtherColor = "000000";

    private readonly List<BadgeItem> itemList = [];

    public event Action<int>? OnCenterOnHandler;

    /// <summary>The entries are laid out, and centring can be trusted from now on.</summary>
    public event Action? OnInitHandler;

    public int CurrentIndex { get; private set; }

    /// <summary>Builds the entries; only the first call counts.</summary>
    public void Init(IReadOnlyList<string> items, int type)
    {
        if (itemList.Count > 0)
            return;
        foreach (var (index, name) in items.Index())
        {
            var entry = itemTemplate.Node.Clone(grid).Get<BadgeItem>()!;
            entry.SetData(index, name, type);
            PointerListener.On(entry).Clicked += _ => CenterOnIndex(index);
            itemList.Add(entry);
        }
        grid.Reposition();
        centerOnChild.Centred += onCenter;
        centerOnChild.Initialised += () => OnInitHandler?.Invoke();
    }

    public void CenterOnIndex(int index, bool instant = false)
    {
        if (index < itemList.Count)
            centerOnChild.CentreOn(itemList[index], instant);
    }

    private void onCenter(Node centerObj)
    {
        itemList.ForEach(entry => entry.SetColor(entry.Node == centerObj ? ChosenColor : OtherColor));
        CurrentIndex = centerObj.Get<BadgeItem>()!.index;
        OnCenterOnHandler?.Invoke(CurrentIndex);
    }
}
