/*
 * Shows one unit of a list at a time and moves between them by arrow, dot or swipe. SetData takes
 * the list and the starting page, and each later move goes through Turn, which keeps the index in
 * range and calls UpdateData. The texts change at once, while the picture fades out, is exchanged
 * in EndSetTroopTexture and fades in again.
 */
namespace Zyr.Army;

/// <summary>The units of a class one page at a time: the unit's picture, its story and its figures. Arrows and dots turn the pages.</summary>
[Register(typeof(TroopInfoMediator))]
public sealed class TroopInfo : ZyrContent
{
    /// <summary>
    /// Only the first ten pages have a dot; the arrows and swipes reach the pages after them.
    /// </summary>
    private const int PictureWidth = 440, PictureHeight = 470, ColumnX = 480, ColumnWidth = 500, MostDots = 10, DotStep = 26;

    public Picture picture = null!;
    public Label lblDesc = null!, lblLevel = null!;
    public TroopInfoPage page = null!;
    public Button btnLeft = null!, btnRight = null!;
    public Sprite[] dots = new Sprite[MostDots];

    public List<TroopVO> troops = [];
    public int currentIndex;

    private const float SwipeLength = 60;

    private AlphaTween fade = null!;
    /// <summary>
    /// The sideways movement of the current drag, summed with its sign: below 0 is to the left.
    /// </summary>
    private float swiped;

    /// <summary>
    /// Throws on an empty list, so callers check the count first.
    /// </summary>
    public TroopVO Shown => troops[currentIndex];

    /// <summary>
    /// For an empty list the inner Max keeps the upper bound at 0; a bound of -1 would make Clamp
    /// throw.
    /// </summary>
    public void SetData(List<TroopVO> records, int index)
    {
        (troops, currentIndex) = (records, Math.Clamp(index, 0, Math.Max(records.Count - 1, 0)));
        foreach (var (position, dot) in dots.Index())
            dot.SetActive(position < troops.Count);
        // The row is laid out again after the unused dots are hidden, as their number changes with
        // the list.
        dots[0].Node.Parent!.Get<Grid>()!.Reposition();
        UpdateData(true);
    }

    /// <summary>Shows the page at <see cref="currentIndex"/>, with the window's title, the lit dot and the arrows that lead on.</summary>
    public void UpdateData(bool instant)
    {
        if (troops.Count == 0)
            return;
        var troop = Shown;
        window?.head?.title = troop.name;
        // The first picture has nothing to fade from and is set directly. Otherwise only the
        // fade-out starts here, and the new texture waits for its end.
        if (instant || picture.Texture is null)
            picture.Texture = CityProxy.Instance.loadTroopAvatarTexture(troop);
        else
            fade.PlayForward();
        lblLevel.Text = Formatter.Level(troop.Level);
        lblDesc.Text = troop.desc;
        page.SetData(troop);
        foreach (var (position, dot) in dots.Index())
            dot.SpriteName = position == currentIndex ? "common_lighton" : "common_lightoff";
        ShowButtons();
    }

    public void OnLeft() => Turn(currentIndex - 1);

    public void OnRight() => Turn(currentIndex + 1);

    public void OnClickPagePoint(int dot) => Turn(dot);

    /// <summary>The old picture has faded out: the new one fades in.</summary>
    public void EndSetTroopTexture()
    {
        // The fade reports its end in both directions. Without this check the end of the fade-in
        // would start another one, and so on without end. The texture is that of the page current
        // by now, so after quick turns the last one shows.
        if (!fade.IsForward || troops.Count == 0)
            return;
        picture.Texture = CityProxy.Instance.loadTroopAvatarTexture(Shown);
        fade.PlayReverse();
    }

    protected override void Awake()
    {
        base.Awake();
        fade = picture.Node.Attach(new AlphaTween { From = 1, To = 0, Duration = 0.15f });
        fade.Finished += EndSetTroopTexture;
        var swipe = PointerListener.On(picture.Node.Parent!);
        // The arrows are hidden during a drag, and EndSwipe brings them back.
        swipe.DragStarted += _ =>
        {
            swiped = 0;
            btnLeft.SetActive(false);
            btnRight.SetActive(false);
        };
        swipe.Dragged += (_, delta) => swiped += delta.X;
        swipe.DragEnded += _ => EndSwipe();
    }

    /// <summary>A swipe brings in the page from the side it came from: the next one lies in the reading direction.</summary>
    private void EndSwipe()
    {
        // Read left to right, a swipe of -80 leads to the next page and one of 80 to the previous;
        // right to left it is the reverse. A swipe of 40 is too short and turns nothing.
        var towardsReading = LanguageManager.isGameLangRTL() ? swiped > 0 : swiped < 0;
        if (Math.Abs(swiped) >= SwipeLength)
            Turn(currentIndex + (towardsReading ? 1 : -1));
        // Turn does nothing at either end of the list, and a short swipe doesn't call it, so the
        // hidden arrows must be restored here.
        ShowButtons();
    }

    private void ShowButtons()
    {
        btnLeft.SetActive(currentIndex != 0);
        btnRight.SetActive(currentIndex + 1 != troops.Count);
    }

    private void Turn(int index)
    {
        // Going past the first or last page is clamped back to the current one, which then returns
        // without a fade.
        var next = Math.Clamp(index, 0, troops.Count - 1);
        if (next == currentIndex)
            return;
        currentIndex = next;
        UpdateData(false);
    }

    public static readonly ContentKey<TroopPages> Content = new(ContentID.TROOP_INFO);

    /// <summary>
    /// Building the tree also fills the view's fields, through the out arguments and the
    /// assignments inside it, so a part left out here leaves its field null.
    /// </summary>
    [Template(ContentID.TROOP_INFO)]
    private static Node Template(TroopInfo view) => Kit.Paper(
        Kit.Portrait(out view.picture, PictureWidth, PictureHeight).Solid().At(20, -20).Holding(
            Kit.Ribbon(200, out view.lblLevel).At(PictureWidth / 2f, -36),
            view.btnLeft = Kit.BackButton(view.OnLeft).At(40, -PictureHeight / 2f),
            view.btnRight = Kit.NextButton(view.OnRight).At(PictureWidth - 40, -PictureHeight / 2f)),
        Kit.Row(DotStep, [.. Enumerable.Range(0, MostDots).Select(dot => Dot(view, dot))]).Centred().At(20 + PictureWidth / 2f, -516),
        Kit.Inset(ColumnWidth, 120, view.lblDesc = Kit.Paragraph(ColumnWidth - 32).At(16, -16)).At(ColumnX, -20),
        Kit.Ribbon(280, out _, I18n.T("troops.figures")).At(ColumnX + ColumnWidth / 2f, -172),
        view.page = TroopInfoPage.Create(ColumnWidth, lineHeight: 40).At(ColumnX, -204));

    /// <summary>
    /// Each dot is stored at its own page number and passes that number on when tapped.
    /// </summary>
    private static Node Dot(TroopInfo view, int dot) =>
        (view.dots[dot] = Kit.Sprite("common_lightoff").OnTap(() => view.OnClickPagePoint(dot)).Named($"{dot}")).Node;
}

/// <summary>Opens the pages on the unit whose card was tapped.</summary>
public sealed class TroopInfoMediator(TroopInfo view) : ZyrContentMediator<TroopInfo, TroopPages>(view)
{
    protected override void OnCreate(TroopPages pages) => View.SetData(pages.Troops, pages.Index);
}
