namespace Zyr.Map;

// What a slain monster leaves behind.
public sealed partial class MapProxy
{
    /// <summary>The cell of the monster that was hit last, which its drops fly from.</summary>
    public MapCellVO? beAttackMonsterMapCellVO { get; set; }
}
