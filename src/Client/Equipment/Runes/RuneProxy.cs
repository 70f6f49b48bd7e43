/*
 * Serves the rune sets and runes, each list built from its table on first use and then kept, and
 * passes the player's rune requests to the server. The active set is looked up anew from the
 * player's data at each read. Its bonuses enter and leave the property engine through Apply and
 * Withdraw, at start-up or in the callback of a request.
 */
namespace Zyr.Equipment;

/// <summary>The runes and rune sets of the tables. It keeps the property engine in step with the one active set.</summary>
public class RuneProxy() : Proxy(NAME)
{
    public const string NAME = "RuneProxy";

    private const int NoSet = 0;

    public static RuneProxy Instance => Find<RuneProxy>(NAME)!;

    public List<RuneSet> runeSetList => field ??= GDSManager.Instance.runeGDS.ConvertAll(row => new RuneSet(row));

    /// <summary>
    /// Keeps the table's order, on which the rune box relies to find a rune by its level.
    /// </summary>
    public List<Rune> RuneList =>
        field ??= [.. GDSManager.Instance.itemGDS.Where(row => row.TYPE == (int)ItemTypeConstants.RUNE && row.ID > 0).Select(row => new Rune(row.ID))];

    public bool isPlayerRuneActive => ActiveId > NoSet;

    /// <summary>
    /// Null when no set is active, and also when the active id is in no table row; AddEffect logs
    /// the second case.
    /// </summary>
    public RuneSet? ActiveSet => runeSetList.Find(set => set.id == ActiveId);

    private static int ActiveId => PlayerProxy.Instance.playerVO.activeRuneID;

    public void OnActivePlayerRune(RuneSet set)
    {
        // Read before the request, since by the callback the player's data may already name the
        // new set and the old bonuses would stay registered.
        var previous = ActiveSet;
        NetProxy.Instance.OnActivePlayerRune(set.id, () =>
        {
            if (previous is not null)
            {
                Withdraw(previous);
            }

            Apply(set);
        });
    }

    /// <summary>
    /// Cancelling is the same request with the id 0.
    /// </summary>
    public void OnUnActivePlayerRune(RuneSet set) => NetProxy.Instance.OnActivePlayerRune(NoSet, () => Withdraw(set));

    public void RusePlayerRune(Rune rune, int count, Action? error, Action? done = null) =>
        NetProxy.Instance.OnRusePlayerRune(rune.id, count, error, done);

    public void BreakPlayerRune(Rune rune, int count, Action? error, Action? done = null) =>
        NetProxy.Instance.OnBreakPlayerRune(rune.id, count, error, done);

    public void OpenRuneDialog() =>
        ZyrFrameManager.Instance.Show(WindowID.RUNE_DIALOG, RuneDialog.Content, WindowStyle.POP_BIG_WINDOW);

    public void OpenRuneBoxDialog() =>
        ZyrFrameManager.Instance.Show(WindowID.RUNE_BOX_DIALOG, RuneDialogUse.Content, WindowStyle.POP_BIG_WINDOW);

    /// <summary>Registers the set that was already active at start-up.</summary>
    public void AddEffect()
    {
        if (ActiveSet is { } set)
        {
            Apply(set);
        }
        else if (isPlayerRuneActive)
        {
            Log.Warning($"There is no rune {ActiveId}.");
        }
    }

    private static void Apply(RuneSet set) => PropertyProxy.Instance.addUpdateEffect(set.id, set.level, PropertySourceConstants.RUNE_SET);

    private static void Withdraw(RuneSet set) => PropertyProxy.Instance.removeEffect(set.id, set.level, PropertySourceConstants.RUNE_SET);
}
