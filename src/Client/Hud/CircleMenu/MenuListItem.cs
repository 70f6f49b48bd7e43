namespace Zyr.Hud;

/// <summary>One round button of a circle menu.</summary>
public sealed class MenuListItem : Component
{
    private const int DiscSide = 86;
    private const int IconSide = 54;
    private const int ColorDigits = 6;

    /// <summary>The depth of the plates under the entry's words, which a tutorial's highlight shares to stay under the words.</summary>
    public const int HighlightDepth = 1;

    private const int WordsDepth = HighlightDepth + 1;

    public Sprite ico = null!;

    /// <summary>A gauge round the icon, for an entry whose use depends on something that refills.</summary>
    public Sprite icoMask = null!;

    public Label label = null!, lblDesc = null!;

    private Sprite disc = null!;
    private Action? callBack;

    public bool enable { get; private set; }
    public string s_name { get; private set; } = "";

    internal static Template<MenuListItem> Recipe => Template.Of<MenuListItem>(view => new Node("item").Add(
        view.disc = Kit.Sprite("round_btn", DiscSide, DiscSide).OnTap(view.OnClick).With(new TutorialCircleMenuItemMarker()),
        view.icoMask = Kit.Sprite("hud_gauge", DiscSide, DiscSide).Set(gauge => gauge.FillDirection = FillDirection.Radial),
        view.ico = Kit.Icon("", IconSide).At(0, 3),
        view.label = Backed(Kit.Caption().Small().At(0, -38).AtDepth(WordsDepth)),
        view.lblDesc = Backed(Kit.Caption().Small().Leading().At(50, -6).AtDepth(WordsDepth))));

    public void SetData(MenuItemVO entry)
    {
        (s_name, enable, callBack) = (entry.spriteName, entry.enable, entry.action);
        (ico.SpriteName, label.Text, lblDesc.Text) = (s_name, entry.title, entry.desc ?? "");
        ico.Grey = disc.Grey = !enable;
        lblDesc.Color = Color.FromRgb(Convert.ToUInt32(entry.color[..ColorDigits], 16));
        lblDesc.SetActive(lblDesc.Text.Length > 0);
        icoMask.SetActive(entry.processIco is not null);
        entry.processIco?.Invoke(icoMask);
    }

    public bool canClose() => enable;

    /// <summary>Acts once for each filling. A disabled entry acts too, usually to say why, but leaves the menu open.</summary>
    public void OnClick()
    {
        if (callBack is not { } action)
            return;
        callBack = null;
        if (canClose())
            Node.GetInParents<MenuList>()!.Close();
        action();
    }

    /// <summary>The world behind a menu is too busy for bare letters.</summary>
    private static Label Backed(Label caption) =>
        caption.Set(it => Kit.Sprite("shade_plate").Fill(it, new Insets(-8, 1, -8, 1)).AtDepth(HighlightDepth));
}
