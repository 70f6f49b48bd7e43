namespace Zyr.Hud;

/// <summary>The gold counter, which grows away from its plus sign.</summary>
public sealed class ZyrGold : Component
{
    private const int Gap = 5;

    /// <summary>From a million the purse is written short, as "2.14B", or it would grow over the help button beside it.</summary>
    private const long ShortFrom = 1_000_000;

    public Sprite goldico = null!;
    public Label lblGold = null!;

    private Sprite plus = null!, bg = null!;
    private TweenNumber goldTweenNumber = null!;
    private int goldFontSize;
    private bool hasShown;

    public event Action? onGoldHandler;

    public void SetGold(long gold, int diff)
    {
        var text = gold.FormatCount(ShortFrom);
        if (lblGold.Text.Trim() == text)
            return;
        UpdateGoldText(text);

        // The first figure is the purse found at login, not a gain: counting it up from nothing looked like gold lost.
        if (hasShown)
            goldTweenNumber.CountTo(PlayerProxy.Instance.Gold, diff);
        hasShown = true;
    }

    internal static ZyrGold Build()
    {
        var view = new ZyrGold();
        return view.Holding(
            view.bg = Kit.Sprite("hud_gold_pill", 180, 38).Pivoted(Pivot.Right).OnTap(view.OnGold),
            view.plus = Kit.Sprite("hud_free", 32, 32).Holding(Kit.Icon("sign_plus", 20)).At(-30, 0),
            view.lblGold = Kit.Caption().Toned(Tone.Gold).With(view.goldTweenNumber = new TweenNumber()),
            view.goldico = Kit.Icon("ico_gold", 38));
    }

    protected override void Awake()
    {
        goldFontSize = lblGold.FontSize;
        goldTweenNumber.onChange += OnGoldChange;
        goldTweenNumber.onFinish += OnGoldChangeFinish;
    }

    private void OnGold() => onGoldHandler?.Invoke();

    private void OnGoldChange() => ShowCountedGold(Chance.Range(0.9f, 1));

    private void OnGoldChangeFinish() => ShowCountedGold(1);

    private void ShowCountedGold(float pulse)
    {
        lblGold.FontSize = Numbers.RoundToInt(goldFontSize * pulse);
        UpdateGoldText(goldTweenNumber.Value.FormatCount(ShortFrom));
    }

    private void UpdateGoldText(string text)
    {
        lblGold.Text = text.Length switch { 1 => $" {text} ", 2 => $" {text}", _ => text };
        lblGold.Node.X = plus.Node.X - (plus.Width + lblGold.Width) / 2f - Gap;
        goldico.Node.X = lblGold.Node.X - (lblGold.Width + goldico.Width) / 2f - Gap;
        bg.Width = plus.Width + lblGold.Width + goldico.Width + 50;
    }
}
