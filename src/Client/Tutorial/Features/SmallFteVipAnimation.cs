namespace Zyr.Tutorial;

/// <summary>The burst of light on the VIP badge that opens the VIP tutorial; it goes by itself two seconds after it is shown.</summary>
public sealed class SmallFteVipAnimation : Component
{
    public const float ShownSeconds = 2;

    protected override void OnEnable() => After(ShownSeconds, onStarBombFinished);

    protected override void OnDisable() => Cancel(onStarBombFinished);

    private void onStarBombFinished() => Node.SetActive(false);
}
