namespace Zyr.Items;

/// <summary>An item in its slot: the icon, a tag that tells it from the stronger and weaker items of its kind, and a count.</summary>
public sealed class ItemSlot : Component
{
    private const long ShortCountFrom = 10_000;

    private Label tag = null!;
    private Sprite glow = null!;
    private int shownId;

    private ItemSlot() { }

    public Picture Icon { get; private set; } = null!;
    public Label Number { get; private set; } = null!;
    public bool IsSelected { get => glow.Node.ActiveSelf; set => glow.SetActive(value); }

    /// <summary>Centred on its position.</summary>
    public static ItemSlot Create(int side)
    {
        var cell = Kit.ItemCell(out var icon, out var number, side).WithSelection(out var glow);
        var backing = Kit.Sprite("shade_plate").Pin(cell, Pivot.Top, 0, -15);
        var tag = Kit.Caption().Tiny().Toned(Tone.Gold).Pin(cell, Pivot.Top, 0, -15);
        tag.Follow(() => backing.SetSize(tag.Width > 0 ? tag.Width + 16 : 0, 22));
        return cell.Node.Attach(new ItemSlot { Icon = icon, Number = number, tag = tag, glow = glow });
    }

    /// <summary>A count of 0 is not written; one of five digits or more is shortened, to leave room for a badge beside it.</summary>
    public void Show(int id, long count = 0)
    {
        Number.Text = count > 0 ? count.FormatCount(ShortCountFrom) : "";
        if (id == shownId || ItemProxy.Instance.getGdsItemVO(id) is not { } item)
            return;
        (shownId, tag.Text) = (id, StrengthOf(item));
        ItemProxy.Instance.loadItemIconTexture2D(item.getIcoPath(), texture =>
        {
            // The slot may show another item by the time the icon has been downloaded.
            if (shownId == id)
                Icon.Texture = texture;
        }, this);
    }

    /// <summary>Shows the slot with nothing in it.</summary>
    public void Clear()
    {
        (shownId, Icon.Texture, tag.Text, Number.Text) = (0, null, "", "");
        IsSelected = false;
    }

    private static string StrengthOf(ItemVO item) => (ItemTypeConstants)item.type switch
    {
        ItemTypeConstants.MARCH_SPEED_UP or ItemTypeConstants.MAX_MARCH => $"{item.value}%",
        >= ItemTypeConstants.WOOD and <= ItemTypeConstants.ORE or ItemTypeConstants.STAMINA_ADD or ItemTypeConstants.CAMPSITE_ACTION
            or ItemTypeConstants.VIP_POINT => ((long)item.value).FormatCount(1000),
        var type when SpeedUps.IsSpeedUp(type) || type is ItemTypeConstants.VIP_ACTIVE or ItemTypeConstants.SECOND_QUEUE =>
            Duration(TimeSpan.FromMinutes(item.value)),
        _ => GDSManager.Instance.buffGDS.Find(row => row.ID == item.id) is { } buff ? Duration(TimeSpan.FromSeconds(buff.LIFETIME)) : "",
    };

    private static string Duration(TimeSpan length) => length.TotalHours switch
    {
        < 1 => I18n.T("item.tag.minutes", ("num", (int)length.TotalMinutes)),
        <= 24 => I18n.T("item.tag.hours", ("num", (int)length.TotalHours)),
        _ => I18n.T("item.tag.days", ("num", length.Days)),
    };
}
