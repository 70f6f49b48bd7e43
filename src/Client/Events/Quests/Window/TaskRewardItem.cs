using static Zyr.Contracts.TaskRewardType;

namespace Zyr.Events;

/// <summary>
/// One reward in the grid that folds open under a quest: an item's picture or a resource's icon over its count. When the quest is
/// claimed its three parts rise, swell and fade together, and the end of that flight is told to the quest's cell.
/// </summary>
public sealed class TaskRewardItem : Component
{
    public const int Side = 64, Width = 96, Height = 104;

    private const float FlightSeconds = 0.45f, Rise = 56, Growth = 1.5f;

    public Picture ico = null!, quality = null!;
    public Sprite icoBg = null!, icoResBg = null!, icoRes = null!;
    public Label number = null!;

    public PositionTween tweenPosIco = null!, tweenPosIcoRes = null!, tweenPosIcoNumber = null!;
    public AlphaTween tweenAlphaIco = null!, tweenAlphaIcoRes = null!, tweenAlphaIcoNumber = null!;
    public ScaleTween tweenScaleIco = null!, tweenScaleIcoRes = null!, tweenScaleIcoNumber = null!;

    /// <summary>Its place in the grid.</summary>
    public int index;

    /// <summary>Raised with <see cref="index"/> when its flight has ended.</summary>
    public event Action<int>? AnimationFinished;

    private Node[] Parts => [icoBg.Node, icoResBg.Node, number.Node];

    public static TaskRewardItem Create(int place)
    {
        var cell = new TaskRewardItem { index = place };
        var itemPart = cell.icoBg = Kit.ItemCell(out cell.ico, Side).WithQuality(out cell.quality).At(Width / 2f, -Side / 2f - 4);
        var resourcePart = cell.icoResBg = Kit.ItemCell(out _, Side).At(Width / 2f, -Side / 2f - 4);
        cell.icoRes = Kit.Icon(side: Side - 14).Pin(resourcePart, Pivot.Centre);
        cell.number = Kit.Text().Fit(Width - 4).At(Width / 2f, -Side - 22);
        (cell.tweenPosIco, cell.tweenAlphaIco, cell.tweenScaleIco) = Flight(itemPart.Node);
        (cell.tweenPosIcoRes, cell.tweenAlphaIcoRes, cell.tweenScaleIcoRes) = Flight(resourcePart.Node);
        (cell.tweenPosIcoNumber, cell.tweenAlphaIcoNumber, cell.tweenScaleIcoNumber) = Flight(cell.number.Node);

        // The count is always shown, so its rise is the one that reports the end of the flight.
        cell.tweenPosIcoNumber.Finished += cell.OnAnimationFinished;
        return cell.Holding(itemPart.Node, resourcePart.Node, cell.number.Node).Named($"{place}");
    }

    /// <summary>Shows one reward: an item or an alliance gift by its picture, anything else by its icon.</summary>
    public void initData(int count, TaskRewardType kind, int place, int id)
    {
        index = place;
        var isItem = kind is ITEM or ALLIANCE_GIFT;
        icoBg.Node.SetActive(isItem);
        icoResBg.Node.SetActive(!isItem);
        quality.Node.SetActive(false);
        if (isItem)
            ShowItem(id);
        else
            icoRes.SpriteName = TaskProxy.Instance.getRewardIcoString(kind);
        number.Text = $"+{count.FormatWithComma()}";
        resetAnimation();
    }

    public void playAnimation()
    {
        foreach (var part in Parts.Where(part => part.ActiveSelf))
            Tweens(part).ForEach(tween => tween.PlayForward());
    }

    /// <summary>Every part back where it rests, whole and unfaded.</summary>
    public void resetAnimation()
    {
        foreach (var part in Parts.Where(part => part.ActiveSelf))
        {
            foreach (var tween in Tweens(part))
            {
                tween.Enabled = false;
                tween.Reset();
            }
        }
    }

    public void OnAnimationFinished()
    {
        if (tweenPosIcoNumber.IsForward)
            AnimationFinished?.Invoke(index);
    }

    private void ShowItem(int id)
    {
        var items = ItemProxy.Instance;
        items.loadItemIconTexture2D(items.getItemIconPath(items.getItemIconName(id)), texture => ico.Texture = texture, ico);
        if (items.getGdsItemVO(id) is { } item && (item.IsMaterial || item.IsGem))
        {
            quality.Node.SetActive(true);
            (quality.Texture, quality.Color) = (items.loadIcoBGTexture(item), Utils.getQualityColor(item.quality));
        }
    }

    private static List<TweenPlayer> Tweens(Node part) => [.. part.GetAll<TweenPlayer>()];

    private static (PositionTween, AlphaTween, ScaleTween) Flight(Node part)
    {
        var rest = part.LocalPosition;
        var rise = new PositionTween { From = rest, To = rest + new Vector3(0, Rise, 0), Duration = FlightSeconds, Easing = Ease.CubicOut };
        var fade = new AlphaTween { From = 1, To = 0, Duration = FlightSeconds };
        var swell = new ScaleTween { From = Vector3.One, To = new Vector3(Growth, Growth, 1), Duration = FlightSeconds };
        part.With(rise, fade, swell);
        return (rise, fade, swell);
    }
}
