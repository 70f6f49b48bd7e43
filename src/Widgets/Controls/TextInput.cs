using System.Globalization;

namespace Zyr.Widgets;

/// <summary>
/// A text field with a caret, a selection and the clipboard. Its value is in reading order. It edits while it is selected.
/// </summary>
public sealed class TextInput(InputLabel label) : ValueControl<string>(""), ISelectHandler, IPressHandler, IDragHandler
{
    private int caret;
    private int anchor;

    /// <summary>The return key was pressed in a field of one line.</summary>
    public event Action<string>? Submitted;

    public event Action<bool>? FocusChanged;

    /// <summary>Typing or pasting met the limit: what is shown stops short of what was given.</summary>
    public event Action? Refused;

    public InputLabel Label => label;

    /// <summary>Shown while the field is empty.</summary>
    public Label? Hint { get; set { field = value; Show(); } }

    /// <summary>Zero for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>The text wraps, and the return key breaks the line.</summary>
    public bool IsMultiline { get => label.Wraps; set => label.Wraps = value; }

    /// <summary>Takes only digits from the user, and stores those of any script as 0 to 9.</summary>
    public bool IsNumeric { get; set; }

    public bool IsFocused
    {
        get => label.Selection is not null;
        set => Pointer.Selected = value ? Node : IsFocused ? null : Pointer.Selected;
    }

    private Range Selected => Math.Min(caret, anchor)..Math.Max(caret, anchor);

    public void Submit() => Submitted?.Invoke(Value);

    /// <summary>Replaces the selection, as typing does.</summary>
    public void Insert(string text)
    {
        var (head, tail) = (Value[..Selected.Start], Value[Selected.End..]);
        var given = Filter(text);
        var typed = Cut(given, CharacterLimit > 0 ? CharacterLimit - head.Length - tail.Length : int.MaxValue);
        var edited = head + typed + tail;
        caret = anchor = head.Length + typed.Length;
        SetByUser(edited);
        if (typed.Length < given.Length)
            Refused?.Invoke();

        // A handler that rewrites the value (to add thousands separators, say) must not make the next digit land in the middle.
        if (Value != edited)
            MoveCaret(Value.Length - tail.Length, extend: false);
    }

    /// <summary>
    /// Takes the field for typing and adds at the end of what it holds, wherever its caret stood, a text that means nothing in part
    /// (an emoji's code picked from a panel, say), so that what is typed next follows it. A text that does not fit whole is refused
    /// whole.
    /// </summary>
    public void Append(string text)
    {
        IsFocused = true;
        MoveCaret(Value.Length, extend: false);
        if (CharacterLimit > 0 && Value.Length + text.Length > CharacterLimit)
            Refused?.Invoke();
        else
            Insert(text);
    }

    void ISelectHandler.OnSelect(bool selected)
    {
        Input.IsTyping = selected;
        (anchor, caret) = (IsNumeric ? 0 : Value.Length, Value.Length);
        label.Selection = selected ? (caret, anchor) : null;
        FocusChanged?.Invoke(selected);
    }

    void IPressHandler.OnPress(bool pressed)
    {
        // A number is nearly always replaced whole, so pressing one selects it.
        if (pressed && IsNumeric)
            SelectAll();
        else if (pressed)
            MoveCaret(label.IndexAt(Pointer.PositionIn(label)), extend: false);
    }

    void IDragHandler.OnDrag(Vector2 delta) => MoveCaret(label.IndexAt(Pointer.PositionIn(label)), extend: true);

    protected override void OnDisable() => IsFocused = false;

    protected override void Update()
    {
        foreach (var stroke in Input.Keystrokes)
        {
            if (!IsFocused)
                return;
            if (stroke.Key is not { } key)
                Insert(stroke.Text);
            else if (stroke.Modifiers.HasFlag(KeyModifiers.Control))
                Command(key);
            else
                Edit(key, stroke.Modifiers.HasFlag(KeyModifiers.Shift));
        }
    }

    protected override string Accept(string value) => Cut(value ?? "", CharacterLimit > 0 ? CharacterLimit : int.MaxValue);

    protected override void Show()
    {
        label.Text = Value;
        Hint?.SetActive(Value.Length == 0);
        (caret, anchor) = IsFocused ? (Math.Min(caret, Value.Length), Math.Min(anchor, Value.Length)) : (Value.Length, Value.Length);
        label.Selection = IsFocused ? (caret, anchor) : null;
    }

    private void Command(Key key)
    {
        if (key is Key.C or Key.X && caret != anchor)
            App.Clipboard = Value[Selected];
        if (key is Key.X or Key.V)
            Insert(key == Key.V ? App.Clipboard : "");
        if (key == Key.A)
            SelectAll();
    }

    private void Edit(Key key, bool shift)
    {
        switch (key)
        {
            case Key.Enter when IsMultiline:
                Insert("\n");
                break;
            case Key.Enter:
                Submit();
                break;
            case Key.Backspace or Key.Delete:
                caret = caret == anchor ? Step(key == Key.Delete) : caret;
                Insert("");
                break;
            case Key.Left or Key.Right:
                MoveCaret(Step(forward: key == Key.Left == Bidi.HasRightToLeft(Value)), shift);
                break;
            case Key.Up or Key.Down:
                MoveCaret(label.IndexOnNextLine(caret, key == Key.Down ? 1 : -1), shift);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : Value.Length, shift);
                break;
        }
    }

    /// <summary>The next place for the caret; a letter with its marks, or a surrogate pair, is one step.</summary>
    private int Step(bool forward) => forward
        ? caret + StringInfo.GetNextTextElementLength(Value, caret)
        : StringInfo.ParseCombiningCharacters(Value[..caret]).LastOrDefault();

    private void SelectAll()
    {
        anchor = 0;
        MoveCaret(Value.Length, extend: true);
    }

    private void MoveCaret(int to, bool extend)
    {
        caret = Math.Max(0, to);
        anchor = extend ? anchor : caret;
        Show();
    }

    private string Filter(string text) => IsNumeric
        ? string.Concat(text.Where(char.IsDigit).Select(digit => (int)char.GetNumericValue(digit)))
        : Drawable(string.Concat(
            text.ReplaceLineEndings(IsMultiline ? "\n" : " ").Replace('\t', ' ').Where(letter => letter == '\n' || !char.IsControl(letter))));

    /// <summary>
    /// Letters beyond the basic plane, as a keyboard's emoji are, have no picture in the game's font and are never sent; nor has a
    /// symbol of the basic plane that no font draws, such as a check mark or a star from the same keyboard, any but a missing
    /// letter's box. The field drops both as they come, with the joiners and selectors that bind them into one, so that it shows
    /// what it sends and no reader meets the box.
    /// </summary>
    private string Drawable(string text)
    {
        if (!text.Any(sign => char.IsSurrogate(sign) || IsUndrawn(sign)))
            return text;
        var kept = new System.Text.StringBuilder(text.Length);
        var afterDropped = false;
        foreach (var sign in text)
        {
            if (char.IsSurrogate(sign) || IsUndrawn(sign) || (afterDropped && sign is '\u200D' or '\uFE0F'))
            {
                afterDropped = true;
                continue;
            }
            afterDropped = false;
            kept.Append(sign);
        }
        return kept.ToString();
    }

    private bool IsUndrawn(char sign) =>
        char.GetUnicodeCategory(sign) == UnicodeCategory.OtherSymbol && !Widgets.Label.Hook.FontFor(sign, label.Bold).HasGlyph(sign);

    private static string Cut(string text, int room) =>
        text.Length <= room ? text : text[..(room > 0 && char.IsHighSurrogate(text[room - 1]) ? room - 1 : Math.Max(0, room))];
}
