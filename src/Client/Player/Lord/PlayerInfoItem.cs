/*
 * Binds one PlayerInfoItemVO at a time to a tappable list cell. Template builds the parts, SetData
 * fills them, and a tap runs through OnClick to the listeners of ClickItemHandler. The border and
 * the tapped id are read from the bound vo, so SetSelect must be called again after isSelect
 * changes.
 */
using System.Globalization;

namespace Zyr.Player;

/// <summary>A player in a list of lords at one place: the avatar, an optional place number and a border while chosen.</summary>
public sealed class PlayerInfoItem : ViewListItem
{
    public const string TypeName = "PlayerInfoItem";
    public const int Side = 112;

    /// <summary>
    /// Passed as the index to leave the number empty; 0 would be printed as "#0".
    /// </summary>
    private const int NoNumber = -1;

    public Picture imgLoad = null!;
    public Sprite border = null!;
    public Label lblNumber = null!;
    public PlayerInfoItemVO vo = new();

    /// <summary>Raised with the player's id.</summary>
    public event Action<int>? ClickItemHandler;

    public override string Type => TypeName;

    public void SetData(PlayerInfoItemVO data, int index)
    {
        // Set before the icon is asked for: the loader calls back at once with the default icon,
        // which the check below would otherwise drop.
        vo = data;
        var shown = data;
        PlayerProxy.Instance.loadIconTexture(data.avatar, imgLoad, texture =>
        {
            // The avatar's own icon can arrive after the row was given another player, and this
            // drops it.
            if (shown == vo)
                imgLoad.Texture = texture;
        });
        SetSelect();
        lblNumber.Text = index == NoNumber ? "" : string.Format(CultureInfo.InvariantCulture, "#{0}", index);
    }

    public void SetSelect() => border.Node.SetActive(vo.isSelect);

    public void OnClick() => ClickItemHandler?.Invoke(vo.playerId);

    public static Node Template(PlayerInfoItem row) => Kit.Area(
        Side + 12,
        Side + 12,
        Kit.ItemCell(out row.imgLoad, Side).WithSelection(out row.border).At((Side + 12) / 2f, -(Side + 12) / 2f).OnTap(row.OnClick),
        row.lblNumber = Kit.Caption().Small().At(28, -24)).Solid();

    /// <summary>Who the row shows.</summary>
    public sealed class PlayerInfoItemVO
    {
        public PlayerInfoItemVO() { }

        public PlayerInfoItemVO(int playerId, string playerName, int avatar, bool isSelect) =>
            (this.playerId, this.playerName, this.avatar, this.isSelect) = (playerId, playerName, avatar, isSelect);

        public int playerId;
        public string playerName = "";
        public int avatar;
        public bool isSelect;
    }
}
