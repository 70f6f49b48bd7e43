namespace Zyr.LocalServer;

/// <summary>
/// Items have been paid for and are to take effect. The feature that knows their type claims them in an <c>[On]</c> method;
/// when none does, the use is refused and nothing is spent.
/// </summary>
/// <param name="Choice">The row picked from a choice box, counted from 1.</param>
public sealed record ItemUsed(Player Player, ItemGDS Item, int Count, int Choice, ReceiveUseItemVO Reply)
{
    public bool IsClaimed { get; private set; }

    public ItemTypeConstants Type => (ItemTypeConstants)Item.TYPE;

    /// <summary>The value of all the items together.</summary>
    public int Amount => Times(int.Parse(Item.VALUE));

    /// <summary>Takes the use on if the condition holds, and says whether it did.</summary>
    public bool Claim(bool isMine)
    {
        IsClaimed |= isMine;
        return isMine;
    }

    public bool Claim(ItemTypeConstants type) => Claim(Type == type);

    /// <summary>So much for each item. A total that cannot be handed out is refused, rather than cut short.</summary>
    public int Times(int each)
    {
        Refusal.Unless((long)each * Count <= int.MaxValue, ErrorCode.LimitReached, "too many at once");
        return each * Count;
    }
}
