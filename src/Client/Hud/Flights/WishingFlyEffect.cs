namespace Zyr.Hud;

/// <summary>
/// Plays a wish on the main screen: three icons for each time the wish was multiplied drop a little from round the tree and fly
/// to their counter on the resource bar; silver, which has no counter there, fades where it dropped, without a sound.
/// </summary>
public sealed class WishingFlyEffect() : FlyEffect(FlyIcon.Plain)
{
    public const int IconsInGroup = 3;

    private const float Drop = 50, HopSeconds = 0.5f, FlightSeconds = 0.5f;
    private const int Depth = 100;

    public void collectionWish(IReadOnlyList<Node> arr, ResourceConstants type, int count)
    {
        var (target, sound, isFly) = type switch
        {
            ResourceConstants.FOOD => (IconBeside(Hud.resource.lblFood), SoundConstants.FOOD, true),
            ResourceConstants.WOOD => (IconBeside(Hud.resource.lblWood), SoundConstants.WOOD, true),
            ResourceConstants.STONE => (IconBeside(Hud.resource.lblStone), SoundConstants.STONE, true),
            ResourceConstants.ORE => (IconBeside(Hud.resource.lblOre), SoundConstants.ORE, true),
            ResourceConstants.SLIVER => (Vector3.Zero, "", false),
            _ => (Vector3.Zero, "", true),
        };
        if (sound.Length > 0)
            SoundManager.Instance.PlaySound(sound);
        Play(arr, target, WishingTreeItem.IconOf(type), count, isFly);
    }

    /// <summary>Nothing flies for a wish that was not multiplied at all, nor without three places to start from.</summary>
    public void Play(IReadOnlyList<Node> arr, Vector3 target, string spriteName, int count, bool isFly)
    {
        if (count < 1 || arr.Count < IconsInGroup)
            return;
        for (var group = 0; group < count && group < arr.Count / IconsInGroup; group++)
        {
            for (var place = 0; place < IconsInGroup; place++)
                Move(Create(spriteName), arr[group * IconsInGroup + place].Position, target, isFly);
        }
    }

    /// <summary>The icons on their way, for tests and for the tutorial.</summary>
    public IEnumerable<FlyIcon> Flying => Hud.Node.GetAllInChildren<FlyIcon>(includeInactive: false).Where(icon => icon.Node.Name == IconName);

    private const string IconName = "wish_icon";

    private FlyIcon Create(string spriteName)
    {
        var icon = FlyIcon.Plain.Instantiate(Hud).Get<FlyIcon>()!;
        icon.Node.Name = IconName;
        icon.Node.ResetTransform();
        icon.Node.SetActive(true);
        (icon.sprite!.SpriteName, icon.panel.Depth) = (spriteName, Depth);
        return icon;
    }

    private static void Move(FlyIcon icon, Vector3 start, Vector3 end, bool isFly)
    {
        icon.Node.Position = Sharp(start);
        var hop = icon.Node.LocalPosition - new Vector3(0, Drop, 0);
        Tween.Move(icon, hop, HopSeconds).Eased(Ease.CircularOut).OnEnd(() =>
        {
            if (isFly)
            {
                var from = icon.Node.Position;
                Tween.Value(icon, 0, 1, FlightSeconds, t => icon.Node.Position = Vector3.Lerp(from, Sharp(end), t))
                    .Eased(Ease.CircularOut).OnEnd(icon.Node.Destroy);
            }
            else
            {
                Tween.Value(icon, 1, 0, FlightSeconds, alpha => icon.panel.Alpha = alpha).OnEnd(icon.Node.Destroy);
            }
        });
    }

    private static Vector3 IconBeside(Label amount) => amount.Node.Parent!.Find("ico")!.Position;
}
