namespace Zyr.Tutorial;

public sealed partial class TutorialView
{
    /// <summary>
    /// Makes the template of that id the one of every highlight that names none, as a tutorial's starter chooses the look of its
    /// task. With no template of the id none is marked, and the first one serves.
    /// </summary>
    public void SetDefaultHighlight(string id) => HighlightPrefabs.ForEach(prefab => prefab.IsDefault = prefab.ID == id);
}
