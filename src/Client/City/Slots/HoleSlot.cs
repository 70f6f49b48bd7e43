namespace Zyr.City;

/// <summary>The monsters' cave outside the walls, which is clicked like an empty slot.</summary>
public sealed class HoleSlot : Slot
{
    public PictureRenderer picture = null!;

    public override int Id => BuildingLayer.HOLE_SLOT;

    public override bool isGround => true;

    public static HoleSlot Create() => new HoleSlot()
        .Set(view => view.Holding(Kit.Group(view.picture = CityKit.Scenery("cave")).Tappable(120, rise: 60)))
        .Named("hole").With(new TutorialSlotTargetMarker { ID = SmallGameTutorialTask.CAVE_TARGET });

    /// <summary>Brings the cave into view and opens the fight with its monster.</summary>
    public void OpenBoard() => BuildingProxy.Instance.ClickSpecialSlot(
        this, Landmark.Opens(WindowID.SMALL_GAME_BOARD_DIALOG, SmallGameBoard.Content, WindowStyle.POP_BIG_WINDOW));
}
