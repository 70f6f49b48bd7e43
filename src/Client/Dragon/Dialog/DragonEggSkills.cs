namespace Zyr.Dragon;

/// <summary>
/// On an egg's card, what the dragon in it will become: the skills that it learns as it grows, each with its picture and its name,
/// greyed as a skill not yet learnt; a tap on one tells what it does and the level that opens it.
/// </summary>
public sealed class DragonEggSkills : Component
{
    private const int CellSide = 56, Gap = 10, MostSkills = 4;

    public Label lblTitle = null!;
    public SkillCell[] cells = [];

    public static DragonEggSkills Build(int width)
    {
        var view = new DragonEggSkills();
        var cellWidth = (width - (MostSkills - 1) * Gap) / MostSkills;
        view.cells = [.. Enumerable.Range(0, MostSkills).Select(_ => SkillCell.Build(cellWidth))];
        var stack = Kit.VStack(
            10,
            view.lblTitle = Kit.Text(I18n.T("common.dragon.unlockskill")).Toned(Tone.Heading),
            Kit.HStack(Gap, [.. view.cells.Select(cell => cell.Node)]).Node).Aligned(Align.Centre).Across(width);
        return stack.Node.Attach(view);
    }

    public void Show(DragonVO dragon)
    {
        var skills = dragon.SkillList;
        foreach (var (index, cell) in cells.Index())
        {
            cell.Node.SetActive(index < skills.Count);
            if (index < skills.Count)
                cell.Show(skills[index]);
        }
        Node.SetActive(skills.Count > 0);
    }

    /// <summary>One skill: its picture over its name and the level that opens it.</summary>
    public sealed class SkillCell : Component
    {
        public Picture icon = null!;
        public Label lblName = null!;
        public DragonSkillVO? skill;

        public static SkillCell Build(int width)
        {
            var cell = new SkillCell();
            return Kit.VStack(
                4,
                Kit.ItemCell(out cell.icon, CellSide).WithTip(cell.Tip),
                cell.lblName = Kit.Text().Small().Fit(width)).Aligned(Align.Centre).Across(width).Node.Attach(cell);
        }

        public void Show(DragonSkillVO shown)
        {
            skill = shown;
            icon.Texture = Resources.LoadTexture(DragonProxy.Instance.getDragonSkillIconPath(shown.gds.DRAGON_SKILL_ID));
            icon.Grey = true;
            lblName.Text = shown.name;
        }

        private (string, string) Tip() => skill is { } shown
            ? (shown.name, $"{shown.desc}\n{I18n.T("common.unlock_at", ("level", shown.LockLevel))}")
            : ("", "");
    }
}
