namespace Zyr.Events;

/// <summary>What a wish yielded, swelling over the tree, and the multiplier of a lucky one flying off beside it; then it fades.</summary>
public sealed class WishingTreeTextEffect : Component
{
    private const float SwellSeconds = 0.4f, FadeSeconds = 0.5f, ObtainScale = 3, CritScale = 2;
    private static readonly Vector3 CritPlace = new(150, 60, 0);

    public Label lblObtain = null!, lblCrit = null!;

    /// <summary>Made with the window, in a layer over the rest of it; each wish plays it afresh.</summary>
    public static WishingTreeTextEffect Create()
    {
        var effect = new WishingTreeTextEffect();
        return effect.Holding(
            effect.lblObtain = Kit.Title().Toned(Tone.Gold).Hidden(),
            effect.lblCrit = Kit.Title().Toned(Tone.Bad).Hidden());
    }

    public void Play(int obtain, int crit)
    {
        Dispose();
        Node.SetActive(true);
        foreach (var label in new[] { lblObtain, lblCrit })
            (label.Alpha, label.Node.LocalScale, label.Node.LocalPosition) = (1, Vector3.One, Vector3.Zero);
        lblObtain.Text = obtain.FormatWithComma();
        lblObtain.Node.SetActive(true);
        Tween.Scale(lblObtain, new Vector3(ObtainScale, ObtainScale, 1), SwellSeconds).Eased(Ease.CircularOut).OnEnd(() =>
        {
            if (crit < 2)
            {
                PlayOff();
                return;
            }
            lblCrit.Text = $"x{crit}";
            lblCrit.Node.SetActive(true);
            Tween.Scale(lblCrit, new Vector3(CritScale, CritScale, 1), SwellSeconds).Eased(Ease.CircularOut);
            Tween.Move(lblCrit, CritPlace, SwellSeconds).Eased(Ease.CircularOut).OnEnd(PlayOff);
        });
    }

    public void PlayOff() => Tween.Value(Node, 1, 0, FadeSeconds, alpha => (lblObtain.Alpha, lblCrit.Alpha) = (alpha, alpha)).OnEnd(Dispose);

    /// <summary>Stops where it is and hides, as a wish that follows hard on another replaces its number at once.</summary>
    public void Dispose()
    {
        Tween.StopAll(lblCrit);
        Tween.StopAll(lblObtain);
        Tween.StopAll(Node);
        lblObtain.Node.SetActive(false);
        lblCrit.Node.SetActive(false);
    }
}
