namespace Zyr.Tutorial;

/// <summary>What the quest guidance needs to know of the screen before it may point at anything.</summary>
/// <param name="QuestButtonShown">The HUD shows its quest button.</param>
/// <param name="WindowOpen">A window covers the city.</param>
/// <param name="MenuShown">A circle menu is open.</param>
/// <param name="HasCollectFlag">A harvest waits over the building, to be collected before anything else.</param>
public readonly record struct GuidanceScene(bool QuestButtonShown, bool WindowOpen, bool MenuShown, Func<BuildingVO, bool> HasCollectFlag);
