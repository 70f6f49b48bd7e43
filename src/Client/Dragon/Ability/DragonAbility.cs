/*
 * Builds and fills a card with two rows of picture cells, skills above talents. The template makes
 * a fixed number of cells and stores their controls in the view's arrays, so it has to run before
 * SetData. The mediator then calls SetData once, which fills a cell for each entry and hides the
 * cells left over. Tips are not prepared in advance: each cell keeps only its index and looks its
 * entry up in skillList or talentList when the tip is asked for.
 */
namespace Zyr.Dragon;

/// <summary>
/// What a dragon will be able to do, shown from its egg: each skill with the level that teaches it and each talent with the stage
/// that brings it. A tap on a picture tells what it does.
/// </summary>
[Register(typeof(DragonAbilityMediator))]
public sealed class DragonAbility : ZyrContent
{
    public static readonly ContentKey<DragonVO> Content = new(ContentID.DRAGON_ABILITY);

    private const int Width = 640, Height = 420, IconSide = 88, Skills = 4, Talents = 3;
    private const float SkillPitch = 140, TalentPitch = 170;

    public Label skillTitle = null!, talentTitle = null!;
    public Picture[] skillIcons = [], talentIcons = [];
    public Label[] skillNames = [], talentNames = [];
    public Node[] skillItems = [], talentItems = [];

    /// <summary>
    /// Empty until SetData runs, so a tip asked for earlier finds no entry and gets two empty
    /// strings.
    /// </summary>
    public List<DragonSkillVO> skillList { get; private set; } = [];

    public List<DragonTalentVO> talentList { get; private set; } = [];

    /// <param name="skillTextures">The picture of each skill, in the order of the dragon's skills.</param>
    public void SetData(DragonVO dragon, IReadOnlyList<Texture?> skillTextures)
    {
        (skillList, talentList) = (dragon.SkillList, dragon.TalentList);
        skillTitle.Text = I18n.T("common.skills");
        talentTitle.Text = I18n.T("common.talent");
        foreach (var (index, item) in skillItems.Index())
        {
            // The cells set the limit, not the list: two skills leave cells 2 and 3 hidden, and a
            // fifth skill would get no cell.
            item.SetActive(index < skillList.Count);
            if (index >= skillList.Count)
                continue;
            // Pictures are matched to skills by position alone; a list that is too short gives
            // null here instead of throwing.
            skillIcons[index].Texture = skillTextures.ElementAtOrDefault(index);
            skillNames[index].Text = skillList[index].GetReqDesc();
        }

        foreach (var (index, item) in talentItems.Index())
        {
            item.SetActive(index < talentList.Count);
            if (index >= talentList.Count)
                continue;
            talentIcons[index].Texture = Resources.LoadTexture(talentList[index].icoPath);
            talentNames[index].Text = talentList[index].reqDescSimple;
        }
    }

    private (string, string) SkillTip(int index) =>
        skillList.ElementAtOrDefault(index) is { } skill ? (skill.name, $"{skill.desc}\n{DragonSkillItem.EffectsText(skill)}") : ("", "");

    /// <summary>
    /// The status is empty for a talent neither active nor cooling down, and the filter drops it so
    /// that the tip does not open with a blank line.
    /// </summary>
    private (string, string) TalentTip(int index) => talentList.ElementAtOrDefault(index) is { } talent
        ? (talent.name, string.Join('\n', new[] { TalentStatus(talent), talent.desc }.Where(line => line.Length > 0)))
        : ("", "");

    /// <summary>Unlike the talent's own cell, the card tells no time.</summary>
    private static string TalentStatus(DragonTalentVO talent) =>
        talent.IsActive ? I18n.T("common.dragontalent.activing").InTone(Tone.LightGood)
        : talent.IsCoolDown ? I18n.T("common.dragontalent.cooldowning").InTone(Tone.LightGood)
        : "";

    [Template(ContentID.DRAGON_ABILITY)]
    private static Node Template(DragonAbility view) => Kit.Paper(
        Width,
        Height,
        Kit.Ribbon(260, out view.skillTitle).At(Width / 2f, -30),
        Kit.Group([.. Cells(view, Skills, SkillPitch, -112, isSkill: true)]),
        Kit.Ribbon(260, out view.talentTitle).At(Width / 2f, -226),
        Kit.Group([.. Cells(view, Talents, TalentPitch, -306, isSkill: false)]));

    private static IEnumerable<Node> Cells(DragonAbility view, int count, float pitch, float y, bool isSkill)
    {
        var (icons, names, items) = (new Picture[count], new Label[count], new Node[count]);
        for (var index = 0; index < count; index++)
        {
            // The tip's lambda needs a copy for each pass: the loop variable is shared, so all
            // tips would otherwise read its final value, count, and find no entry.
            var at = index;
            // Centres the row on the card whatever the count: four skills at pitch 140 stand at
            // 110, 250, 390 and 530, three talents at pitch 170 at 150, 320 and 490.
            var x = Width / 2f + (index - (count - 1) / 2f) * pitch;
            var cell = Kit.ItemCell(out icons[index], IconSide);
            cell.WithTip(() => isSkill ? view.SkillTip(at) : view.TalentTip(at));
            items[index] = Kit.Group(
                cell.At(x, y).Node,
                names[index] = Kit.Text().Toned(Tone.Heading).Centred().Fit((int)pitch - 10).At(x, y - IconSide / 2f - 22));
        }

        if (isSkill)
            (view.skillIcons, view.skillNames, view.skillItems) = (icons, names, items);
        else
            (view.talentIcons, view.talentNames, view.talentItems) = (icons, names, items);
        return items;
    }
}
