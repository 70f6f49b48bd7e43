/*
 * Lets the player pick one of the offered languages and asks for a restart once another is saved.
 * Template names each button after its enum value, and that name is the key for the captions, the
 * selection and the highlight. OnCreate calls InitView, which clears the selection and marks the
 * current language; a tap then runs OnClickLanguage, which stores the name and lets btnSave be
 * used when it differs from the current one. OnSwitch sets the language and raises the event that
 * the mediator turns into a restart notification.
 */
namespace Zyr.Player;

/// <summary>The languages, each written in itself, with the current one marked. Saving another restarts the game.</summary>
[Register(typeof(SettingsLanguageViewMediatoer))]
public sealed class SettingsLanguageView : ZyrContent
{
    /// <summary>Those whose names the game's fonts can write.</summary>
    public static readonly LanguageConstants[] Offered =
    [
        LanguageConstants.ar, LanguageConstants.fa, LanguageConstants.en, LanguageConstants.fr, LanguageConstants.de,
        LanguageConstants.es, LanguageConstants.it, LanguageConstants.pt, LanguageConstants.ru,
    ];

    /// <summary>
    /// GlowMargin is how far the highlight reaches past a button on each side, so a button of 320
    /// by 84 gets a sprite of 334 by 98.
    /// </summary>
    private const int ButtonWidth = 320, ButtonHeight = 84, Gap = 18, Columns = 3, GlowMargin = 7;
    /// <summary>
    /// Three buttons and the two gaps between them, 3 * 320 + 2 * 18 = 996. Template centres the
    /// grid by this width, so the gap after the last column is not counted.
    /// </summary>
    private const int GridWidth = Columns * ButtonWidth + (Columns - 1) * Gap;

    public Toggle translation = null!;
    public Label lblTranslation = null!, lblOn = null!, lblOff = null!, lblSave = null!;
    public Sprite select_effect = null!;
    public Grid buttons = null!;
    public Button btnSave = null!;

    /// <summary>
    /// Enum name of the button tapped last, or empty when none was tapped since InitView.
    /// </summary>
    public string selected_language = "";

    private Label lblTranslationDesc = null!;

    public event Action? OnSwitchLanguageHandler;

    private static string Current => LanguageManager.Instance.currentLanguage.ToString();

    public void InitView()
    {
        selected_language = "";
        MarkButton(Current);
        SetToggle();
        btnSave.IsUsable = false;
    }

    public void SetToggle() => SettingsRows.ShowState(translation, lblOn, lblOff);

    public void OnClickToggle() => SetToggle();

    public void OnClickLanguage(Node button)
    {
        selected_language = button.Name;
        SetSaveState();
        MarkButton(button.Name);
    }

    public void SetSaveState()
    {
        if (selected_language != Current)
            btnSave.IsUsable = true;
        else
            btnSave.IsUsable = false;
    }

    public void OnSwitch()
    {
        // With nothing tapped, or the current language tapped again, the page just goes back and
        // no restart is asked for.
        if (selected_language == "" || selected_language == Current)
        {
            window.BackWindow();
            return;
        }
        // The language is set before the event is raised, because the event's handler sends the
        // restart.
        if (Enum.TryParse<LanguageConstants>(selected_language.ToLowerInvariant(), out var chosen))
            LanguageManager.Instance.currentLanguage = chosen;
        OnSwitchLanguageHandler?.Invoke();
    }

    protected override void Awake()
    {
        base.Awake();
        (lblTranslation.Text, lblTranslationDesc.Text) = (I18n.T("common.autotranslation"), I18n.T("settings.language.translation.desc"));
        (lblOn.Text, lblOff.Text, lblSave.Text) = (I18n.T("common.on"), I18n.T("common.off"), I18n.T("common.save"));
        foreach (var button in buttons.Node.Children)
            button.GetInChildren<Label>()!.Text = LanguageManager.GetLangName(button.Name);
        translation.Changed += _ => OnClickToggle();
    }

    private void MarkButton(string name)
    {
        // A name without a button, such as a current language outside Offered, leaves the
        // highlight as it is: hidden on a new page.
        if (buttons.Node.Children.FirstOrDefault(button => button.Name == name) is not { } button)
            return;
        // The button's position is relative to the grid and the highlight's to the group around
        // both. They agree because the grid has no offset in that group; giving it one would shift
        // the highlight off the button.
        select_effect.Node.LocalPosition = button.LocalPosition + new Vector3(-GlowMargin, GlowMargin, 0);
        select_effect.Node.SetActive(true);
    }

    public static readonly ContentKey Content = new(ContentID.SETTINGS_LANGUAGE);

    [Template(ContentID.SETTINGS_LANGUAGE)]
    private static Node Template(SettingsLanguageView view) => Kit.Paper(
        SettingsRows.Switch(
            "settings_language", out view.lblTranslation, out view.lblTranslationDesc, out view.translation, out view.lblOn, out view.lblOff)
            .At(SettingsRows.Margin, -24),
        Kit.Group(
            view.select_effect = Kit.Sprite("cell_select", ButtonWidth + 2 * GlowMargin, ButtonHeight + 2 * GlowMargin)
                .Pivoted(Pivot.TopLeft).Hidden(),
            view.buttons = Kit.Cells(ButtonWidth + Gap, ButtonHeight + Gap, Columns, [.. Offered.Select(language => LanguageButton(view, language))]))
            .At((ReportLayout.BigWidth - GridWidth) / 2f, -158),
        view.btnSave = Kit.PrimaryButton(view.OnSwitch).Wide(260).WithCaption(out view.lblSave).At(ReportLayout.BigWidth / 2f, -530));

    private static Node LanguageButton(SettingsLanguageView view, LanguageConstants language)
    {
        var plate = Kit.RowPlate(ButtonWidth, ButtonHeight, Kit.Heading().Fit(ButtonWidth - 40).At(ButtonWidth / 2f, -ButtonHeight / 2f));
        // Must stay the exact enum name: Awake looks up the caption by it, and OnClickLanguage
        // compares it with Current.
        plate.Node.Name = language.ToString();
        return plate.OnTap(() => view.OnClickLanguage(plate.Node)).Node;
    }
}

/// <summary>Restarts the game once another language is saved.</summary>
public sealed class SettingsLanguageViewMediatoer(SettingsLanguageView view)
    : ZyrContentMediator<SettingsLanguageView>("SettingsLanguageViewMediatoer", view)
{
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnSwitchLanguageHandler += OnSwitchLanguage, () => View.OnSwitchLanguageHandler -= OnSwitchLanguage },
    };

    protected override void OnCreate()
    {
        SetTitle(I18n.T("common.language"));
        View.InitView();
    }

    private void OnSwitchLanguage() => SendNotification(new DefaultNotication(DefaultNotication.RESTART_GAME));
}
