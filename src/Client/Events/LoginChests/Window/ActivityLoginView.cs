namespace Zyr.Events;

/// <summary>
/// The login chests side by side, bronze, silver and gold, each with its state and its open button, and the time left to the
/// day's reset, when the bronze chest's openings and the free openings come back.
/// </summary>
[Register(typeof(ActivityLoginViewMediator))]
public sealed partial class ActivityLoginView : ZyrContent
{
    public Label lblbottomDesc = null!;
    public BronzeLoginChest bronzeChest = null!;
    public SilverLoginChest silverChest = null!;
    public GoldLoginChest goldChest = null!;
    public Button btnHelp = null!;
    public UIHelpContent helpContent = null!;

    public event Action<LoginChestVO>? OpenChestHandler;

    public IReadOnlyList<LoginChestVO>? chests { get; private set; }

    public void SetData(IReadOnlyList<LoginChestVO> shown, int silverKeys, int goldKeys)
    {
        chests = shown;
        UpdateItemCount(silverKeys, goldKeys);
        foreach (var (widget, chest) in Widgets.Zip(shown))
            widget.SetData(chest);
        Cancel(UpdateTime);
        Every(0, 1, UpdateTime);
    }

    public void UpdateItemCount(int silverKeys, int goldKeys)
    {
        silverChest.UpdateItemCount(silverKeys);
        goldChest.UpdateItemCount(goldKeys);
    }

    /// <summary>The widget of a chest, by its type.</summary>
    public BronzeLoginChest? WidgetOf(int chestType) => Widgets.ElementAtOrDefault(chestType - 1);

    public void OpenChest(LoginChestVO chest) => OpenChestHandler?.Invoke(chest);

    public void OnClickHelp() => helpContent.ShowFor(btnHelp, I18n.T("dialogs.loginchest.title"), I18n.T("dialogs.loginchest.desc"));

    private BronzeLoginChest[] Widgets => [bronzeChest, silverChest, goldChest];

    private void UpdateTime() => lblbottomDesc.Text =
        $"{I18n.T("dialogs.loginchest.resetdesc")} {Formatter.FormatTime(Utils.getToNextDaySeconds()).InTone(Tone.Link)}";
}
