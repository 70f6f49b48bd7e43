namespace Zyr.Dragon;

/// <summary>Fills the step card with the gains of the step over the one before; the first step of a stage gains its full values.</summary>
public sealed class DragonStepSuccessMediator(DragonStepSuccess view) : ZyrContentMediator<DragonStepSuccess, DragonVO>(view)
{
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnConfirmHandler += Close, () => View.OnConfirmHandler -= Close },
    };

    protected override void OnCreate(DragonVO dragon)
    {
        SetTitle(I18n.T("dialogs.dragonstep.title", ("dragontype", dragon.name)));
        var (to, rows) = (dragon.stage_step, GDSManager.Instance.dragonStepGDS);
        var from = to - 1;
        var before = from >= 0 ? rows.Find(row => row.DRAGON_TYPE == dragon.DragonType && row.STAGE == dragon.stage && row.STEP == from) : null;
        var now = rows.Find(row => row.DRAGON_TYPE == dragon.DragonType && row.STAGE == dragon.stage && row.STEP == to);
        View.SetData(from, to, Gains(before, now));
    }

    /// <summary>Leadership, then each bonus of the new step against the same place in the old one; what is missing counts as nothing.</summary>
    public static List<(string Name, string Gain)> Gains(DragonStepGDS? before, DragonStepGDS? now)
    {
        var (old, current) = (before?.ParseEffects() ?? [], now?.ParseEffects() ?? []);
        var leadership = (now?.LEADERSHIP ?? 0) - (before?.LEADERSHIP ?? 0);
        return
        [
            (I18n.T("effect.dragon.leadership"), $"+{leadership.FormatWithComma()}"),
            .. current.Where(pair => pair.Length >= 2).Select((pair, index) => (
                Utils.getPropertyName((int)pair[0]),
                DragonUpgradeSuccessMediator.Gain((int)pair[0], pair[1], old.ElementAtOrDefault(index) is [_, var was, ..] ? was : 0))),
        ];
    }

    private void Close() => ZyrFrameManager.Instance.Hide(Window.id);
}
