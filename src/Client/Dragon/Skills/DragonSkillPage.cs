/*
 * Builds the list of a dragon's skills and passes a tap on a row's button up to the page's owner.
 * Create sets up the list once and hands it GetCount and GetItems, which both read skillList.
 * SetData swaps that list and then reloads, so the rows are filled from the new skills. A row's
 * event goes through OnClickUpgrade to the page's own handler.
 */
namespace Zyr.Dragon;

/// <summary>The skills page of the property window: a row for each skill of the dragon, in the order they are learnt.</summary>
public sealed class DragonSkillPage : Component
{
    private const int ListHeight = 4 * DragonSkillItem.RowHeight + 8;

    public ZyrListView listView = null!;
    public DragonSkillItem itemTemplate = null!;

    private List<DragonSkillVO> skillList = [];

    public event Action<DragonSkillVO>? onClickUpgradeHandler;

    public DragonVO? dragon { get; private set; }

    public static Node Create(DragonPropView owner)
    {
        var page = owner.skillPage = new DragonSkillPage();
        page.itemTemplate = DragonSkillItem.Prototype();
        var node = new Node("skills").With(page).Add(
            page.listView = Kit.ListView(DragonSkillItem.RowWidth, ListHeight, page.itemTemplate).At(0, 0));
        (page.listView.numOfRows, page.listView.itemForRowAtIndexPath) = (page.GetCount, page.GetItems);
        return node;
    }

    public void SetData(DragonVO shown)
    {
        dragon = shown;
        skillList = shown.SkillList;
        listView.ReloadData();
    }

    public int GetCount(ZyrListView list) => skillList.Count;

    public IListItem GetItems(ZyrListView list, int index)
    {
        // The handler is added only when a row is created; adding it on reuse as well would raise
        // one tap several times.
        var row = list.ReuseOrCreate(itemTemplate, created => created.onClickUpgradeHandler += OnClickUpgrade);
        var skill = skillList[index];
        row.SetData(skill, Resources.LoadTexture(DragonProxy.Instance.getDragonSkillIconPath(skill.gds.DRAGON_SKILL_ID)));
        return row;
    }

    private void OnClickUpgrade(DragonSkillVO skill) => onClickUpgradeHandler?.Invoke(skill);
}
