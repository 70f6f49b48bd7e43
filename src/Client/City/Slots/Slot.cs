namespace Zyr.City;

/// <summary>A place for one building, named by its id. It highlights what was tapped and announces the click up the scene.</summary>
public class Slot : Component
{
    private const int NoId = -100;
    private const int RaisedGroundSlot = 7;

    /// <summary>Shared, so that lighting one slot ends the light of another.</summary>
    private static FadeInAndOut? hitEffect;

    private Action? callBack;

    public virtual int Id => int.TryParse(Node.Name, out var id) ? id : NoId;

    public virtual bool isGround => Building?.type_id == BuildingConstants.GROUND;

    public BaseBuilding? Building { get; private set; }

    public Node? hitObj { get; set; }

    public bool isHitted { get; private set; }

    public bool TakesClicks => Id is >= 0 and not (18 or 19);

    public bool Visible { get => Node.ActiveInHierarchy; set => Node.SetActive(value); }

    private static FadeInAndOut Highlight => hitEffect ??= new();

    public void AddBuilding(BaseBuilding element, bool resetPosition)
    {
        Node.Add(element);
        Building = element;
        if (!resetPosition)
            return;
        element.Node.ResetTransform();
        if (isGround && Id == RaisedGroundSlot)
            element.Material!.SortingOrder = CityOrder.Plots + 1;
    }

    public void RemoveBuilding()
    {
        Node.DestroyChildrenNow();
        Building = null;
    }

    /// <summary>A building is lit and announced at once. Empty ground, or a click with a callback, flashes first.</summary>
    public void AddHitEffect(Node target, bool isCenter, Action? afterFlash)
    {
        callBack = afterFlash;
        Node.SendUp<ISlotListener>(listener => listener.PreClick());
        var staysLit = afterFlash is null && !isGround;
        (isHitted, hitObj) = (true, target);
        Highlight.AddHightLight(target, staysLit);
        if (!staysLit)
            return;
        if (isCenter)
            Node.SendUp<City>(city => city.ClickSlotCenter(Id));
        else
            AnnounceClick();
    }

    public void RemoveHightLight()
    {
        Highlight.RemoveHightLight();
        (isHitted, hitObj) = (false, null);
    }

    protected override void LateUpdate()
    {
        if (!isHitted)
            return;
        Highlight.Step();
        if ((!isGround && callBack is null) || !Highlight.finished())
            return;
        isHitted = false;
        (callBack ?? AnnounceClick)();
    }

    private void AnnounceClick() => Node.SendUp<ISlotListener>(listener => listener.ClickSlot(Id));
}
