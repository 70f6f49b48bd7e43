namespace Zyr.Effects;

/// <summary>A boost is new or has changed; without an item, any of them may have.</summary>
public sealed class BuffNotication(string name, BuffVO? item) : Notification(name)
{
    public const string BUFF_ITEM_CHANGE = "buff_item_change";

    public BuffVO? item { get; } = item;
}
