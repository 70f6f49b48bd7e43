namespace Zyr.Client.Tests.UI.Example;

// The window that docs/architecture.md shows under "Adding a window", word for word, so that the example compiles and runs.

/// <summary>What the trap store is opened with.</summary>
public sealed record TrapStock(int Count, int Capacity);

[Register(typeof(TrapStoreMediator))]
public sealed class TrapStore : ZyrContent
{
    public static readonly ContentKey<TrapStock> Content = new(ContentID.TRAP_STORE);

    public Label lblCount = null!;

    [Template(ContentID.TRAP_STORE)]
    private static Node Template(TrapStore view) => Kit.Paper(view.lblCount = Kit.Heading().At(500, -80));
}

public sealed class TrapStoreMediator(TrapStore view) : ZyrContentMediator<TrapStore, TrapStock>(view)
{
    protected override void OnCreate(TrapStock stock)
    {
        SetTitle(I18n.T("common.trap"));
        View.lblCount.Text = I18n.T("trap.trapcount.value", ("count", stock.Count), ("capacity", stock.Capacity));
    }
}
