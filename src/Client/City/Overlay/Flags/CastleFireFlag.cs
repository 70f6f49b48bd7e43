namespace Zyr.City;

/// <summary>The flag of a burning castle, whose flames dwindle as the fire is put out.</summary>
public sealed class CastleFireFlag : CollectionFlag
{
    public const int FIRE_COUNT = 7;

    public Widget fire = null!;

    private Sprite[] fires = [];
    private int[] sizes = [];
    private int preCount = -1;

    /// <summary>Nothing is collected from a fire: a swipe passes over it, and a tap opens the castle's durability window.</summary>
    public override bool IsTaken => false;

    public static void OnClickCastleFire() =>
        ZyrFrameManager.Instance.Show(WindowID.DURABILITYVIEW_DIALOG, DurabilityView.Content);

    public override void SetPrecent(float percent)
    {
        base.SetPrecent(percent);
        var strength = fire.Alpha = 1 - 0.4f * percent;
        var count = Numbers.RoundToInt((1 - percent) * 100 * 0.06667f);
        if (count == preCount)
            return;

        preCount = count;
        foreach (var (index, flame) in fires.Index())
        {
            flame.Node.SetActive(index <= count);
            flame.Size(Numbers.RoundToInt(strength * sizes[index]));
        }
    }

    protected override void Awake()
    {
        fires = [.. Enumerable.Range(0, FIRE_COUNT).Select(index => fire.Node.Find($"{index}")!.Get<Sprite>()!)];
        sizes = Array.ConvertAll(fires, flame => flame.Width);
    }
}
