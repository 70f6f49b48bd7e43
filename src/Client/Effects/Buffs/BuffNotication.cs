namespace Zyr.Effects;

/// <summary>A boost is new or has changed; without an item, any of them may have.</summary>
public sealed class BuffNotication(Note<BuffNotication> name, BuffVO? item) : Notification(name)
{
    public static readonly Note<BuffNotication> BUFF_ITEM_CHANGE = new("buff_item_change");

    public BuffVO? item { get; } = item;
}
