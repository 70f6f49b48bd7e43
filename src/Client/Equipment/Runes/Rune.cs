namespace ZyrClient;

/// <summary>One kind of rune. Runes are items, and the last two digits of the item id are the level.</summary>
public class Rune(int id) : ZyrClientVO
{
    public const int MIN_LEVEL = 1;
    public const int MAX_LEVEL = 25;

    public readonly ItemVO item = new(id, 0);

    public int id => item.id;

    public int level => id % 100;

    public int count => ItemProxy.Instance.getPlayerItemCount(id);

    public string formatLevel => Utils.intToRoman(level);

    public string ico => ItemProxy.Instance.getItemIconPath(item.IconName);

    /// <summary>Whether the active set needs one of this rune.</summary>
    public bool IsOccupy => RuneProxy.Instance.ActiveSet?.runeList.Exists(rune => rune.id == id) == true;
}
