namespace Zyr.Dragon;

/// <summary>
/// The page of the buff window that gathers the talents of all the player's dragons: an unlocked one is used from here, and a
/// locked one leads to where it is earned.
/// </summary>
[Register(typeof(DragonTalentViewMediator))]
public sealed class DragonTalentView : BaseListView
{
    public static readonly ContentKey Content = new(ContentID.DRAGON_TALENT_CONTENT);

    private const int ListHeight = 404;

    /// <summary>The id of the tab that shows this view, in the window that gathers it with the boosts.</summary>
    public int tab;

    public List<DragonTalentVO> talentList = [];

    private List<(DragonVO Dragon, Texture? Icon)> dragons = [];

    public event Action<DragonTalentVO>? OnUseTalentHandler, OnGotoTalentHandler;

    /// <summary>Each dragon with the picture of its kind, in the order of the list.</summary>
    public void UpdateData(IEnumerable<(DragonVO Dragon, Texture? Icon)> shown)
    {
        initUI();
        dragons = [.. shown];
        talentList = [.. dragons.SelectMany(entry => entry.Dragon.TalentList)];
        datas = [.. dragons.Select(entry => entry.Dragon)];
        setEmptyWarning();
        listView.ReloadData();
    }

    public override ViewListItem ItemForRowAtIndexPath(ZyrListView list, int index)
    {
        var row = list.ReuseOrCreate((DragonTalentRow)listItem, created =>
        {
            foreach (var cell in created.cells)
            {
                cell.OnUseHandler += UseDragonTalent;
                cell.OnGotoHandler += GotoDragonTalent;
            }
        });
        row.SetData(dragons[index].Dragon, dragons[index].Icon);
        return row;
    }

    private void UseDragonTalent(DragonTalentVO talent) => OnUseTalentHandler?.Invoke(talent);

    private void GotoDragonTalent(DragonTalentVO talent) => OnGotoTalentHandler?.Invoke(talent);

    [Template(ContentID.DRAGON_TALENT_CONTENT)]
    private static Node Template(DragonTalentView view) => Kit.Paper(
        Kit.Inset(968, 462).At(16, -8),
        Kit.Note(I18n.T("dialog.dragontalent.desc")).Centred().Wrap(920, maxLines: 2).At(500, -36),
        Kit.ListView(view, DragonTalentRow.RowWidth, ListHeight, DragonTalentRow.Prototype(), I18n.T("dialog.dragontalent.empty")).At(24, -62));
}
