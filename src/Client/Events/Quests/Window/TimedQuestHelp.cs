/*
 * Builds the help panel for timed quests once, in Create, with its texts already translated, and
 * from then on only switches its node on and off. It starts hidden, so the first Toggle shows it,
 * and a tap on the plate hides it again.
 */
namespace Zyr.Events;

/// <summary>What the timed quests are and what their qualities mean, from the best down, over the list until it is tapped away.</summary>
public sealed class TimedQuestHelp : Component
{
    private const int Margin = 24, QualityIcon = 48;

    /// <summary>The qualities from the best down, as the help lists them.</summary>
    private static readonly AllianceTaskType[] Qualities =
    [
        AllianceTaskType.MASTER_QUEST, AllianceTaskType.EXPERTS_QUEST, AllianceTaskType.RARE_QUEST,
        AllianceTaskType.UNUSUAL_QUEST, AllianceTaskType.NORMAL_QUEST, AllianceTaskType.BASE_QUEST,
    ];

    public Label[] contents = new Label[3];

    public bool IsShown => Node.ActiveSelf;

    public static TimedQuestHelp Create(int width, int height)
    {
        // Made before its content, because the tree below stores its paragraphs in contents and
        // hands Hide to the plate.
        var help = new TimedQuestHelp();
        var text = width - 2 * Margin;
        var body = Kit.VStack(
            14,
            Kit.Heading(I18n.T("common.time_quest")),
            help.contents[0] = Kit.Paragraph(text, I18n.T("content.alliance_quest_help1")),
            Kit.VStack(6, [.. Qualities.Select(quality => Quality(TaskRow(quality), $"common.{quality.ToString().ToLowerInvariant()}"))]),
            help.contents[1] = Kit.Paragraph(text, I18n.T("content.alliance_quest_help2")),
            Quality("ico_task_bg_special", "common.special_quest"),
            help.contents[2] = Kit.Paragraph(text, I18n.T("content.alliance_quest_help3"))).Padded(Margin, 16);
        var plate = Kit.Inset(width, height, Kit.ScrollArea(out _, width, height, body)).OnTap(help.Hide);
        return help.Holding(plate).Hidden();
    }

    public void Toggle() => Node.SetActive(!Node.ActiveSelf);

    public void Hide() => Node.SetActive(false);

    /// <summary>
    /// The icon's name comes from the enum member, as the text key in Create does: RARE_QUEST gives
    /// ico_task_rare_quest and common.rare_quest. Renaming a member therefore breaks both lookups.
    /// </summary>
    private static string TaskRow(AllianceTaskType quality) => $"ico_task_{quality.ToString().ToLowerInvariant()}";

    private static Node Quality(string icon, string text) =>
        Kit.HStack(12, Kit.Icon(icon, QualityIcon), Kit.Text(I18n.T(text))).Aligned(Align.Centre);
}
