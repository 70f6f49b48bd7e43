namespace Zyr.Items;

/// <summary>Opens the bag for picking a gift instead of using an item.</summary>
public sealed class PlayerItemData
{
    public ItemDataType type;

    /// <summary>Whether more than one may be picked.</summary>
    public bool isMultiUse;

    public List<int>? hideItems;

    /// <summary>When given, nothing else is listed.</summary>
    public List<int>? showItems;

    /// <summary>Two strings: the recipient's id and name.</summary>
    public object? obj;

    public enum ItemDataType { SENDGIFT }

    public int RecipientId => int.Parse(((string[])obj!)[0]);
    public string RecipientName => ((string[])obj!)[1];

    public bool Lists(int id) => hideItems?.Contains(id) != true && showItems?.Contains(id) != false;
}
