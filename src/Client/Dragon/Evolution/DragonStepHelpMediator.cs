namespace Zyr.Dragon;

/// <summary>Fills the stage and step table with the rows of the dragon's type; the bonuses of its second row name the columns.</summary>
public sealed class DragonStepHelpMediator(DragonStepHelp view) : ZyrContentMediator<DragonStepHelp, DragonVO>(view)
{
    protected override void OnCreate(DragonVO dragon)
    {
        SetTitle(I18n.T("dialogs.dragonstephelp.title", ("dragontype", dragon.name)));
        View.clearData();
        var rows = GDSManager.Instance.dragonStepGDS.FindAll(row => row.DRAGON_TYPE == dragon.DragonType);
        View.SetData(dragon, rows, Columns(rows));
    }

    /// <summary>Step 0 of the first stage gives nothing, so the second row tells which bonuses the steps give.</summary>
    public static List<(string Name, bool IsPercent)> Columns(List<DragonStepGDS> rows) =>
        rows.Count >= 2 && rows[1].ParseEffects() is { Length: > 0 } effects
            ? [.. effects.Where(pair => pair.Length >= 2)
                .Select(pair => (Utils.getPropertyName((int)pair[0]), PropertyProxy.Instance.getPercent((int)pair[0]) == 0))]
            : [];
}
