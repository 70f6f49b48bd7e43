namespace Zyr.City;

/// <summary>Keeps a landmark pulsing from the tap on it until its window or menu closes.</summary>
public sealed class LandmarkHighlight : Component
{
    private readonly FadeInAndOut hitEffect = new();

    public bool isHitted { get; private set; }

    public void AddHitEffect()
    {
        isHitted = true;
        hitEffect.AddHightLight(Node, isLooping: true);
    }

    public void RemoveHightLight()
    {
        hitEffect.RemoveHightLight();
        isHitted = false;
    }

    /// <summary>Ends the highlight when the menu that closes is the landmark's own, or any.</summary>
    public void hideMenu(HideMenuListNotification notification, int ownSlot)
    {
        if (notification.slot is var slot && (slot == ownSlot || slot == CircleMenuProxy.AnySlot))
            RemoveHightLight();
    }

    protected override void LateUpdate()
    {
        if (isHitted)
            hitEffect.Step();
    }
}
