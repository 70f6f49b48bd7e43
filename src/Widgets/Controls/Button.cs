namespace Zyr.Widgets;

public enum ButtonState { Normal, Hover, Pressed, Disabled }

/// <summary>
/// Reports clicks on its node's collider and shows its state on a widget. How it looks and whether it is hit are separate.
/// </summary>
public sealed class Button : Component, IClickHandler, IPressHandler, IHoverHandler
{
    private const float HoverGlow = 0.06f;
    private const float PressedGlow = -0.1f;

    private ButtonState state;
    private Color shownColor = Color.White;
    private string? spriteBeforeDisabled;

    public event Action? Clicked;

    /// <summary>The widget that shows the state; by default the first on or below the node.</summary>
    public Widget? Target { get => field ??= Node.GetInChildren<Widget>(); set; }

    public Label? Caption { get; set; }
    public Sprite? Icon { get; set; }

    public BoxCollider? Collider => Node.Get<BoxCollider>();

    public Color NormalColor { get; set { field = value; Show(); } } = Color.White;

    public Color DisabledColor { get; set { field = value; Show(); } } = Color.White;

    /// <summary>Without one, a disabled button is drawn in grey.</summary>
    public string? DisabledSprite { get; set; }

    public string? NormalSprite
    {
        get => spriteBeforeDisabled ?? (Target as Sprite)?.SpriteName;
        set
        {
            if (spriteBeforeDisabled is null)
                (Target as Sprite)?.SpriteName = value;
            else
                spriteBeforeDisabled = value;
        }
    }

    /// <summary>The look alone, shown at once: a button that looks disabled still clicks while its collider is on.</summary>
    public ButtonState State
    {
        get => state;
        set
        {
            if (value == ButtonState.Disabled != (state == ButtonState.Disabled))
                ShowDisabled(value == ButtonState.Disabled);
            state = value;
            Show();
        }
    }

    /// <summary>The look and the collider together.</summary>
    public bool IsUsable
    {
        get => State != ButtonState.Disabled && Collider?.Enabled != false;
        set
        {
            State = value ? ButtonState.Normal : ButtonState.Disabled;
            Collider?.Enabled = value;
        }
    }

    public void OnClick() => Clicked?.Invoke();

    void IPressHandler.OnPress(bool pressed) =>
        React(pressed ? ButtonState.Pressed : Pointer.Hovered == Node ? ButtonState.Hover : ButtonState.Normal);

    void IHoverHandler.OnHover(bool over) => React(over ? ButtonState.Hover : ButtonState.Normal);

    protected override void OnDisable() => React(ButtonState.Normal);

    private void React(ButtonState next)
    {
        if (State != ButtonState.Disabled)
            State = next;
    }

    private void Show()
    {
        if (Target is not { } target)
            return;
        target.Glow = state switch { ButtonState.Hover => HoverGlow, ButtonState.Pressed => PressedGlow, _ => 0 };

        // Written only on a change, so that a tint which other code gave the widget survives hovering.
        var color = state == ButtonState.Disabled ? DisabledColor : NormalColor;
        if (color != shownColor)
            target.Color = shownColor = color;
    }

    private void ShowDisabled(bool disabled)
    {
        Caption?.Grey = disabled;
        Icon?.Grey = disabled;
        if (Target is not Sprite sprite || (DisabledSprite ?? spriteBeforeDisabled) is null)
            Target?.Grey = disabled;
        else if (disabled)
            (spriteBeforeDisabled, sprite.SpriteName) = (sprite.SpriteName, DisabledSprite);
        else
            (spriteBeforeDisabled, sprite.SpriteName) = (null, NormalSprite);
    }
}
