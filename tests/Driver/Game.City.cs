namespace Zyr.Driver;

public sealed partial class Game
{
    public CityView City => new(this);

    /// <summary>Taps the building on a slot and waits for its circle menu.</summary>
    public void OpenMenu(int slot)
    {
        Tap(City.Slot(slot));
        Until(() => Menu is { Visible: true, content.ActiveSelf: true }, seconds: 5);
    }

    /// <summary>Taps the building on a slot, then the entry of its menu with an icon of <see cref="MenuItemIcoConstants"/>.</summary>
    public void ChooseFromMenu(int slot, string icon)
    {
        OpenMenu(slot);
        Choose(icon);
    }

    /// <summary>Taps the dragon's lair and follows the tale that its first tap tells, which wakes the egg.</summary>
    public void WakeTheEgg()
    {
        Tap(City.Reveal(City.Scene.dragonBuilding));
        while (TutorialStep is not null)
            FollowTutorial();
    }

    /// <summary>Waits for a flag over a slot, whether to collect, to ask for help or to finish for free, and taps it.</summary>
    public void TapFlag(int slot)
    {
        Until(() => City.Flag(slot) is not null, seconds: 5);
        Click(City.PointOf(City.Reveal(City.Flag(slot)!).body));
        Settle();
    }
}

/// <summary>The city as a player gets about in it: by dragging the ground until what he wants is in the clear.</summary>
public sealed class CityView(Game game)
{
    private const int MostDrags = 12;

    /// <summary>The part of the screen that the HUD leaves free.</summary>
    private static Rect Clear => Rect.Around(Screen.Size / 2, new(800, 380));

    public Zyr.City.City Scene => MainGame.Instance.city;

    public Camera Camera => Scene.cityCamera.Camera;

    /// <summary>A slot, brought into view and ready to be tapped.</summary>
    public Slot Slot(int id) => Reveal(Scene.buildings.FindSlot(id) ?? throw game.Failure($"The city has no slot {id}."));

    /// <summary>The view on a slot, without moving the camera.</summary>
    public BaseBuilding? Building(int slotId) => Scene.buildings.FindBuilding(slotId);

    /// <summary>The flag that is seen over a slot.</summary>
    public CollectionFlag? Flag(int slotId) => game.All<CollectionFlag>().Find(flag =>
        (flag.buildVO?.slot ?? (flag.worker is { } job ? SlotOf(job) : null)) == slotId);

    /// <summary>Drags the city until one of its parts is near the middle of the screen, or as near as the edges allow.</summary>
    public T Reveal<T>(T part) where T : Component
    {
        game.Until(() => !Tween.AnyOn(Scene.cityCamera));
        for (var drags = 0; drags < MostDrags && !Clear.Contains(PointOf(part)); drags++)
        {
            var before = Camera.Node.Position;
            var pull = Vector2.Clamp(Screen.Size / 2 - PointOf(part), -Clear.Size * 0.7f, Clear.Size * 0.7f);
            var from = FreeGroundNear(Screen.Size / 2 - pull / 2);
            game.Drag(from, from + pull, frames: 3);
            if (Vector3.Distance(before, Camera.Node.Position) < 0.1f)
                break;
        }

        return part;
    }

    public Vector2 PointOf(Node node) => Camera.WorldToScreen(node.Position).AsVector2();

    private static int? SlotOf(Worker job) =>
        job.buildingWorker?.slot ?? CityProxy.Instance.City.FindOneBuildingByType(Workplaces.BuildingOf(job.type))?.slot;

    // A finger that goes down on a flag or a menu does not drag.
    private Vector2 FreeGroundNear(Vector2 point) => Enumerable.Range(0, 25)
        .Select(i => point + 45 * new Vector2(i % 5 - 2, i / 5 - 2))
        .Where(spot => Pointer.Pick(spot) is null)
        .OrderBy(spot => Vector2.Distance(spot, point))
        .Cast<Vector2?>()
        .FirstOrDefault() ?? throw game.Failure("The city cannot be dragged: it is covered.");
}
