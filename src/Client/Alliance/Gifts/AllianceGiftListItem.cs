/*
 * Draws alliance gifts two to a row and keeps each cell's texts, picture, countdown and button in
 * step with the gift it was last given. The row passes its gifts to the cells through SetData,
 * which picks the closed, expired or opened look from HaveOpen and IsExpired and starts a
 * repeating timer for a gift still running. A tap sends no request from here: the cell hands
 * itself and its button to one of the two handlers that Bind stored, so a row has to be bound
 * before its buttons do anything.
 */
using GiftItem = ZyrView.AllianceGiftVO.GiftItem;

namespace Zyr.Alliance;

/// <summary>Two gifts side by side; the second cell is hidden on the last row of an odd list.</summary>
public sealed class DoubleAllianceGiftListItem : PairRow<AllianceGiftListItem, GiftItem>
{
    public const int RowHeight = 176;

    public static DoubleAllianceGiftListItem Prototype(int width) =>
        Kit.Prototype<DoubleAllianceGiftListItem>(row => Lay(row, width, RowHeight, AllianceGiftListItem.Create));

    public void Bind(Action<AllianceGiftListItem, Button> open, Action<AllianceGiftListItem, Button> clear)
    {
        // The handlers are assigned rather than added, so binding the same row again replaces them
        // and a tap still runs one handler.
        foreach (var cell in new[] { left, right })
            (cell.OpenHandler, cell.ClearHandler) = (open, clear);
    }

    protected override void Show(AllianceGiftListItem cell, GiftItem gift) => cell.SetData(gift);
}

/// <summary>
/// One gift: closed with its countdown, expired, or opened with what it held. An expired gift is still offered to be viewed,
/// which asks the server to open it.
/// </summary>
public sealed class AllianceGiftListItem : ViewListItem
{
    private const int Side = 112, GiftPointSide = 100;

    public Label lblExpired = null!, lblName = null!, lblTime = null!, lblDesc = null!, lblBtn = null!;
    public Picture ico = null!, imgQuality = null!;
    public Sprite spriteIco = null!;
    /// <summary>
    /// Each group is named for what the button offers while it shows: open holds the countdown of a
    /// gift still to be opened, clear holds the contents of an opened one.
    /// </summary>
    public Node open = null!, clear = null!;
    public Button btnOpen = null!;
    public GiftItem? item;

    public Action<AllianceGiftListItem, Button>? OpenHandler, ClearHandler;

    public override string Type => nameof(AllianceGiftListItem);

    public static AllianceGiftListItem Create(int width, int height)
    {
        var cell = new AllianceGiftListItem();
        // The picture is centred at 16 + 56 = 72 and ends at 128, so text from 148 keeps a gap of
        // 20; the 170 taken off the width below leaves room for the button.
        var textX = Side + 36;
        var textWidth = width - textX - 170;
        var plate = Kit.RowPlate(
            width,
            height,
            Kit.ItemCell(out cell.ico, Side).WithQuality(out cell.imgQuality)
                .Holding((cell.spriteIco = Kit.Icon("", GiftPointSide)).Node.Hidden()).At(16 + Side / 2f, -height / 2f),
            cell.lblName = Kit.Text().Leading().Fit(textWidth).At(textX, -30),
            cell.lblExpired = Kit.Note(I18n.T("common.expired")).Toned(Tone.Bad).Leading().At(textX, -70),
            cell.open = Kit.Group(
                Kit.Note(I18n.T("common.ending")).Leading().At(textX, -70),
                cell.lblTime = Kit.Text().Toned(Tone.Good).Leading().At(textX, -104)),
            cell.clear = Kit.Group(cell.lblDesc = Kit.Note().Leading().Wrap(textWidth, 3).Pivoted(Pivot.TopLeft).At(textX, -54)),
            cell.btnOpen = Kit.PrimaryButton(cell.OnGiftClick).Small(140).WithCaption(out cell.lblBtn).At(width - 86, -height / 2f));
        cell.Node.Add(plate.Node);
        return cell;
    }

    public void SetData(GiftItem gift)
    {
        item = gift;
        btnOpen.IsUsable = true;
        lblName.Text = gift.ItemName;
        // Comes before the look is chosen, because a cell that counted down for one gift may next
        // get an opened or expired one, which needs no timer.
        Cancel(UpdateTime);
        lblExpired.SetActive(!gift.HaveOpen && gift.IsExpired);
        open.SetActive(!gift.HaveOpen && !gift.IsExpired);
        clear.SetActive(gift.HaveOpen);
        lblBtn.Text = I18n.T(gift.HaveOpen ? "common.clear" : gift.IsExpired ? "common.view" : "common.open");
        ico.Grey = gift.IsExpired;
        if (gift.HaveOpen)
        {
            lblDesc.Text = gift.Desc;
            // Clears the background of the gift shown before, since a reward drawn as a sprite
            // sets none of its own.
            imgQuality.Texture = null;
            ShowReward(gift.GetRwardIco);
            return;
        }
        ShowGift(gift);
        if (!gift.IsExpired) Every(0, 1, UpdateTime);
    }

    private void ShowGift(GiftItem gift)
    {
        spriteIco.Node.SetActive(false);
        ico.Node.SetActive(true);
        gift.SetItemIco(texture => ico.Texture = texture, ico);
        SetImgQuality(gift.item);
    }

    private void ShowReward(RewardDescription reward)
    {
        // Both nodes are set on each call because the cell is reused; one of the two is visible,
        // never both.
        spriteIco.Node.SetActive(!reward.IsTexture);
        ico.Node.SetActive(reward.IsTexture);
        if (reward.IsTexture)
        {
            Utils.LoadRewardTexture(reward, ico);
            SetImgQuality(reward.Item);
            return;
        }
        spriteIco.SpriteName = reward.Icon ?? "";
        spriteIco.SetSize(GiftPointSide, GiftPointSide);
    }

    private void SetImgQuality(ItemVO? record)
    {
        if (record is null) return;

        (imgQuality.Texture, imgQuality.Color) = (ItemProxy.Instance.loadIcoBGTexture(record), Utils.getQualityColor(record.quality));
    }

    /// <summary>Stops at the end; the cell shows the gift as expired when it is filled again.</summary>
    private void UpdateTime()
    {
        // A leftTime of 1 is still written, 0 ends the timer. IsExpired needs a value below 0, so
        // the countdown ends just before the gift counts as expired.
        if (item is not { leftTime: >= 1 } gift)
        {
            Cancel(UpdateTime);
            return;
        }
        lblTime.Text = Formatter.FormatTime(gift.leftTime);
    }

    private void OnGiftClick()
    {
        // HaveOpen alone picks the handler, so an expired gift, whose button reads as view, goes
        // to OpenHandler.
        if (item is null) return;

        (item.HaveOpen ? ClearHandler : OpenHandler)?.Invoke(this, btnOpen);
    }
}
