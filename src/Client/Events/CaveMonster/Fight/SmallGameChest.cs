namespace Zyr.Events;

/// <summary>
/// A chest of a beaten cave monster, or a reward in the window's list of winnings. Closed, it shows the chest, which in junior
/// mode wobbles; opened, the item it held with its count, the bomb, a cross over what was not won and a tick over what was.
/// </summary>
public sealed class SmallGameChest : ViewListItem
{
    public const string GiftMonster = "Textures/Item/gift_monster";

    private const float WobblePeriod = 0.06f, WobbleStep = 0.002f, OpenSeconds = 0.2f;

    public Picture ico = null!, closedIco = null!, quality = null!;
    public Sprite cross = null!, goBomb = null!, goSelect = null!, goFrame = null!;
    public Label lblNumber = null!;

    public Button button = null!;

    public int index;
    public int itemID;
    public int number;
    public int mode;
    public bool isOpen;

    private Vector3 resPos;
    private float time;
    private float random;

    /// <summary>Raised with the chest's index when it is tapped while closed.</summary>
    public event Action<int>? OnOpen;

    public static SmallGameChest Create(int side) => Kit.Prototype<SmallGameChest>(view =>
    {
        view.goFrame = Kit.ItemCell(out view.ico, out view.lblNumber, side).WithQuality(out view.quality);
        return Kit.Area(side, side,
                view.goFrame.At(side / 2f, -side / 2f),
                view.closedIco = Kit.Picture(side, side).At(side / 2f, -side / 2f),
                view.goBomb = Kit.Icon("sg_bomb", side * 3 / 4).At(side / 2f, -side / 2f),
                view.cross = Kit.Icon("sg_cross", side / 3).At(side - side / 6f, -side / 6f),
                view.goSelect = Kit.Icon("sign_tick", side / 3).At(side - side / 6f, -side / 6f))
            .Set(area => view.button = area.AsButton(view.OnClickSmallGameChest));
    });

    /// <summary>Closed, at its place in a row of the given mode.</summary>
    public void initData(int index, int mode)
    {
        (this.index, this.mode, resPos, random) = (index, mode, Node.LocalPosition, (Chance.Value - 0.5f) * 0.01f);
        Node.Name = $"{index}";
        Show(ChestLook.Closed);
    }

    /// <summary>Shows a chest or a won reward as it now stands.</summary>
    public void Show(ChestLook look)
    {
        (itemID, number, isOpen) = (look.ItemId, look.Count, look.IsOpen);
        goFrame.SetActive(isOpen && !look.IsBomb);
        closedIco.SetActive(!isOpen);
        goBomb.SetActive(isOpen && look.IsBomb);
        cross.SetActive(isOpen && !look.IsCollected);
        goSelect.SetActive(isOpen && look.IsCollected && !look.IsBomb);
        button.IsUsable = true;
        if (!isOpen)
        {
            closedIco.Texture = Resources.LoadTexture(GiftMonster);
            Node.LocalScale = Vector3.One;
            return;
        }

        Node.LocalPosition = resPos == default ? Node.LocalPosition : resPos;
        Node.LocalScale = Vector3.One;
        lblNumber.Text = number > 0 ? number.FormatWithComma() : "";
        if (!look.IsBomb && ItemProxy.Instance.getGdsItemVO(itemID) is { } item)
        {
            ItemProxy.Instance.loadItemIconTexture2D(item.getIcoPath(), texture => ico.Texture = texture, ico);
            (quality.Texture, quality.Color) = (ItemProxy.Instance.loadIcoBGTexture(item), Utils.getQualityColor(item.quality));
        }
    }

    /// <summary>A reward in the list of winnings, which needs no mark of having been won.</summary>
    public void ShowWon(int item, int count)
    {
        Show(new(item, count, IsOpen: true, IsCollected: true));
        goSelect.SetActive(false);
    }

    /// <summary>An empty place in the list of winnings.</summary>
    public void ShowEmpty()
    {
        ShowWon(0, 0);
        (ico.Texture, quality.Texture) = (null, null);
    }

    /// <summary>The lid flies open: the item grows out of the chest.</summary>
    public void playAnimation()
    {
        ico.Node.LocalScale = new(0.3f, 0.3f, 1);
        Tween.Scale(ico.Node, Vector3.One, OpenSeconds);
    }

    public void OnClickSmallGameChest()
    {
        if (isOpen)
            ShowTooltip();
        else
            OnOpen?.Invoke(index);
    }

    public void disableButton() => button.IsUsable = false;

    public void enableButton() => button.IsUsable = true;

    private void ShowTooltip()
    {
        if (itemID > 0 && ItemProxy.Instance.getGdsItemVO(itemID) is { } item)
            UIItemTip.Show(item.name, item.desc, ico);
    }

    /// <summary>A closed junior chest rocks on its feet, each a little out of step with the others.</summary>
    protected override void Update()
    {
        if (isOpen || mode != 0 || !closedIco.Node.ActiveSelf)
            return;
        var p = time % (2 * WobblePeriod);
        p = p > WobblePeriod ? 2 * WobblePeriod - p : p;
        Node.LocalPosition = resPos with { X = resPos.X + p * 50 - 1.5f + random * 10 };
        Node.LocalScale = new(1 + p * 0.2f + random, 1 + p * 0.8f + random, 1);
        time += WobbleStep;
    }

    protected override void OnDestroy()
    {
        CancelAll();
        base.OnDestroy();
    }
}
