/*
 * Checks the rune box's rules and the wording of a set bonus as plain functions, with no game
 * started. One table gives the whole answer for fusing or breaking a rune, the other the text for
 * an effect's value.
 */
namespace Zyr.Client.Tests.Equipment;

public sealed class RuneBoxTests
{
    /// <summary>
    /// A fusion takes two copies, and the active set holds one back: five owned give (5 - 1) / 2 =
    /// 2, but two give none and a refusal. Breaking takes one, so four owned give three.
    /// </summary>
    [Theory]
    [InlineData(true, 3, 5, false, null, 2, 2, true, true)]
    [InlineData(true, 3, 5, true, null, 2, 2, true, true)]
    [InlineData(true, 3, 3, true, null, 1, 1, true, true)]
    [InlineData(true, 3, 2, true, "toaster.rune.inuse", 1, 0, false, false)]
    [InlineData(true, 3, 1, false, null, 0, 0, false, false)]
    [InlineData(true, 25, 4, false, "toaster.rune.maxlevel", 1, 0, false, false)]
    [InlineData(false, 1, 4, false, "toaster.rune.minlevel", 1, 0, false, false)]
    [InlineData(false, 4, 4, true, null, 3, 1, true, true)]
    [InlineData(false, 4, 1, true, "toaster.rune.inuse", 1, 0, false, false)]
    [InlineData(false, 4, 0, false, "toaster.rune.empty", 1, 0, false, false)]
    public void A_rune_allows_so_many_fusions_or_breaks_keeping_one_for_the_active_set(
        bool isFusing, int level, int owned, bool isOccupied, string? refusal, int total, int count, bool canOperate, bool showsCount) =>
        Assert.Equal(new RuneChoice(refusal, total, count, canOperate, showsCount), RuneBoxRules.Choose(isFusing, level, owned, isOccupied));

    [Theory]
    [InlineData(101, 5, "+5")]
    [InlineData(102, 2.5f, "+2.5%")]
    [InlineData(101, -3, "-3")]
    public void A_set_bonus_reads_with_its_sign_and_a_percent_after_an_even_effect(int effect, float value, string shown) =>
        Assert.Equal(shown, RuneDialogDetailsMediator.BonusValue(effect, value));
}
