using System.Globalization;

namespace Zyr.UI;

/// <summary>A count from 1 to a total, set with a slider, a minus and a plus button, or by typing. It is a container.</summary>
public sealed class CountChooser : Component
{
    private CountChooser() { }

    public event Action<int>? Changed;

    public Slider Slider { get; private set; } = null!;
    public TextInput Input { get; private set; } = null!;
    public Button Minus { get; private set; } = null!;
    public Button Plus { get; private set; } = null!;

    public int Count { get; private set; } = 1;
    public int Total { get; private set; } = 1;

    /// <summary>What an empty or unreadable field stands for; without it the count stays as it was.</summary>
    public int? Unreadable { get; set; }

    /// <summary>
    /// The slider's start stands for one unit rather than none: a count stands at (count − 1) / (total − 1), at the start when one is
    /// all there is, and a slid share orders the share of the total rounded up.
    /// </summary>
    public bool SlidesFromOne { get; set; }

    /// <summary>
    /// The knob stays where the player left it after a slide and where it stood after a press of minus or plus; only an offer and a
    /// typed count move it.
    /// </summary>
    public bool KnobStays { get; set; }

    /// <summary>The slider between its buttons, with the field centred under it.</summary>
    public static CountChooser Create(int width)
    {
        const int Height = 104, Line = -26, End = 24;
        var it = new CountChooser();
        var area = Kit.Area(
            width,
            Height,
            it.Minus = Kit.MinusButton(() => it.Step(-1)).At(End, Line),
            it.Slider = Kit.Slider(width - 140).At(width / 2f, Line),
            it.Plus = Kit.PlusButton(() => it.Step(1)).At(width - End, Line),
            it.Input = Kit.NumberInput(140).At(width / 2f, -78));
        it.Slider.ChangedByUser += share => it.Choose(
            it.SlidesFromOne ? (long)Math.Ceiling((double)share * it.Total) : (long)Math.Round((double)share * it.Total),
            movesKnob: !it.KnobStays);
        it.Input.ChangedByUser += _ => it.FollowTyping();
        it.Input.Submitted += _ => it.ReadTyped();
        it.Input.FocusChanged += isFocused =>
        {
            if (!isFocused)
                it.ReadTyped();
        };
        return area.Node.Attach(it);
    }

    /// <summary>The whole number in a text, in Western or Arabic digits, with or without thousands separators; else null.</summary>
    public static long? Parse(string text)
    {
        var digits = string.Concat(text.Where(sign => sign is not (',' or '٬')).Select(WesternDigit));
        return BigInteger.TryParse(digits, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            ? long.CreateSaturating(number)
            : null;

        static char WesternDigit(char sign) => char.IsDigit(sign) ? (char)('0' + char.GetNumericValue(sign)) : sign;
    }

    private void ReadTyped() => Choose(Parse(Input.Value) ?? Unreadable ?? Count);

    /// <summary>
    /// Each digit typed moves the slider and reprices at once, so what the window shows is what a tap on its button orders;
    /// the field itself is tidied only when the typing ends, so that it never rewrites a number still being typed.
    /// </summary>
    private void FollowTyping()
    {
        if (Parse(Input.Value) is not { } typed)
            return;
        Count = (int)Math.Clamp(typed, 1, Total);
        Slider.SetSilently(Share);
        Changed?.Invoke(Count);
    }

    /// <summary>Starts again at 1. One unit can always be chosen, whatever the total.</summary>
    public void Offer(int total) => Offer(total, 1);

    /// <summary>Offers a total and proposes a count of it.</summary>
    public void Offer(int total, int count)
    {
        Total = Math.Max(1, total);
        Choose(count);
    }

    private float Share => !SlidesFromOne ? (float)Count / Total : Total <= 1 ? 0 : (float)(Count - 1) / (Total - 1);

    public void Choose(long count) => Choose(count, movesKnob: true);

    /// <summary>One more or one fewer, as the plus and minus buttons give.</summary>
    public void Step(int by) => Choose(Count + (long)by, movesKnob: !KnobStays);

    private void Choose(long count, bool movesKnob)
    {
        Count = (int)Math.Clamp(count, 1, Total);
        if (movesKnob)
            Slider.SetSilently(Share);
        Input.SetSilently(Count.FormatWithComma());
        Changed?.Invoke(Count);
    }
}
