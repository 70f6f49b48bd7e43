/*
 * Draws one blocked lord or alliance and passes a tap on to the list that owns it. One of the Init
 * methods fills the texts, shows the matching picture and stores in Blockdata what OnClick will
 * send. The request to the server is made further up, by the list's mediator.
 */
namespace Zyr.Alliance;

/// <summary>What lifting a block needs: whether a lord or an alliance is blocked, and its id.</summary>
public sealed record AllianceUnBlock(int type, long blockID);

/// <summary>
/// One blocked lord, with his power, or one blocked alliance, with its leader. A tap lifts the block; the row's button says so in
/// words, as the game's other lists of blocks do.
/// </summary>
public sealed class AllianceBlockItem : Component
{
    public const int Width = 514, Height = 104;

    /// <summary>
    /// The text gets what the button and margins leave: 514 - 106 - 150 - 36 = 222.
    /// </summary>
    private const int ButtonWidth = 150, TextX = 106, TextWidth = Width - TextX - ButtonWidth - 36;

    public AllianceBadge badge = null!;
    public Node badgeGroup = null!;
    public Sprite avatarGroup = null!;
    public Picture avatar = null!;
    public Label UpName = null!, DownName = null!;
    public Button btnUnblock = null!;

    public AllianceUnBlock? Blockdata { get; private set; }

    public static AllianceBlockItem Create()
    {
        var item = new AllianceBlockItem();
        // Badge and avatar share one spot, so each Init method must show one and hide the other.
        var plate = Kit.RowPlate(
            Width,
            Height,
            item.badgeGroup = AllianceBadge.Build(out item.badge, 80).At(54, -Height / 2f),
            item.avatarGroup = Kit.ItemCell(out item.avatar, 80).At(54, -Height / 2f),
            item.UpName = Kit.Heading().Leading().Fit(TextWidth).At(TextX, -34),
            item.DownName = Kit.Note().Leading().Fit(TextWidth).At(TextX, -70),
            item.btnUnblock = Kit.PlainButton(item.OnClick, I18n.T("common.unblock")).Small(ButtonWidth)
                .At(Width - 18 - ButtonWidth / 2f, -Height / 2f)).OnTap(item.OnClick);
        plate.Node.Attach(item);
        return item;
    }

    public void InitPlayerData(ZyrServer.ApiBlackList_player player)
    {
        UpName.Text = Markup.Plain(player.player_name ?? "");
        DownName.Text = $"{I18n.T("common.power")}:{player.player_power.FormatWithComma()}";
        // Type and id travel together, because the subchannel tells whether the id belongs to a
        // lord's or an alliance's block.
        Blockdata = new(BlockSubchannel.Player, player.blockid);
        badgeGroup.SetActive(false);
        avatarGroup.Node.SetActive(true);
        PlayerProxy.Instance.loadIconTexture(player.player_icon, avatar, texture => avatar.Texture = texture);
    }

    public void InitAllianceData(ZyrServer.ApiBlackList_alliance alliance)
    {
        UpName.Text = Markup.Plain(AllianceName(alliance));
        DownName.Text = $"{I18n.T("alliance.leader")}:{Markup.Plain(alliance.alliance_leader ?? "")}";
        Blockdata = new(BlockSubchannel.Alliance, alliance.blockid);
        badgeGroup.SetActive(true);
        avatarGroup.Node.SetActive(false);
        badge.SetBadge(new AllianceBadgeVO(alliance.alliance_icon));
    }

    /// <summary>
    /// Shared with the list's message about a lifted block, so that it names the alliance as the
    /// row does.
    /// </summary>
    public static string AllianceName(ZyrServer.ApiBlackList_alliance alliance) => Utils.TagThenName(alliance.alliance_tag, alliance.alliance_name);

    /// <summary>
    /// Does nothing until an Init method has set Blockdata. The entry climbs the node tree to
    /// AllianceBlockList, so the cell has to stand somewhere beneath that view.
    /// </summary>
    public void OnClick()
    {
        if (Blockdata is { } entry)
            Node.SendUp<AllianceBlockList>(list => list.OnUnBlock(entry));
    }
}
