namespace Zyr.Map;

/// <summary>
/// The sixteen titles, each with its effects, its length and a button that grants it to the lord of the castle the king tapped.
/// A lord holds one title at a time and a title one holder, so a granted row's button stays off; while a grant is on its way
/// every button waits for its answer.
/// </summary>
public sealed class ThroneTitleGrant : Component
{
    public const int Width = ThroneTitleInfo.PageWidth - 40, Height = ThroneTitleInfo.PageHeight - 24, RowHeight = 150;

    public ZyrListView listView = null!;
    public ThroneTitleGrantItem row = null!;
    public bool isRequestIng;

    public PlayerVO? target { get; private set; }
    public List<ThroneTitleVO> titles { get; private set; } = [];
    public List<ThroneTitleVO> ownTitles { get; private set; } = [];
    public ThroneTitleVO? playerTitle { get; private set; }

    public static ThroneTitleGrant Create()
    {
        var page = new ThroneTitleGrant();
        page.row = Kit.Prototype<ThroneTitleGrantItem>(ThroneTitleGrantItem.Template);
        page.listView = Kit.ListView(Width, Height, page.row);
        page.listView.numOfRows = _ => page.titles.Count;
        page.listView.itemForRowAtIndexPath = (list, index) => list.ReuseOrCreate(page.row, item => item.Granting += page.Grant)
            .Set(item => item.SetData(page.titles[index], page.target!, page.isRequestIng, page.HasGrant(page.titles[index])));
        var root = Kit.Area(ThroneTitleInfo.PageWidth, ThroneTitleInfo.PageHeight, page.listView.At(20, -12).Node);
        root.Node.Attach(page);
        return page;
    }

    /// <param name="own">The titles of the player's own kingdom, where the king reigns.</param>
    public void SetData(PlayerVO lord, List<ThroneTitleVO> shown, List<ThroneTitleVO> own)
    {
        (isRequestIng, target, titles, ownTitles) = (false, lord, shown, own);
        FindLiveTitle();
        listView.ReloadData();
    }

    /// <summary>The grant was answered: the lord holds the title now, and the buttons follow.</summary>
    public void Granted(List<ThroneTitleVO> own)
    {
        (isRequestIng, ownTitles) = (false, own);
        FindLiveTitle();
        listView.ReloadData();
    }

    /// <summary>The server refused the grant and changed nothing: the buttons are usable again.</summary>
    public void Refused()
    {
        isRequestIng = false;
        listView.ReloadData();
    }

    /// <summary>A row counts as granted when the lord holds any title, or the row's title is somebody's.</summary>
    public bool HasGrant(ThroneTitleVO title) =>
        ownTitles.Exists(held => held.playerId == target?.id && held.LeftTime > 0)
        || (target is not null && PlayerVO.IsTitle(target.title))
        || title is { playerId: >= 1, LeftTime: > 0 };

    private void Grant(ThroneTitleVO title)
    {
        isRequestIng = true;
        listView.ReloadData();
        Node.SendUp<ThroneTitleInfo>(view => view.GrantTitle(title.titleType));
    }

    /// <summary>A lord whose map cell showed a title that the list no longer gives him has none.</summary>
    private void FindLiveTitle()
    {
        playerTitle = titles.Find(title => title.playerId == target?.id && title.LeftTime > 0);
        Cancel(CheckLiveTitle);
        Every(1, 1, CheckLiveTitle);
    }

    private void CheckLiveTitle()
    {
        if (playerTitle is { LeftTime: >= 0 })
            return;
        if (target is not null)
            target.title = -1;
        Cancel(CheckLiveTitle);
        listView.ReloadData();
    }
}

/// <summary>One title to grant: its badge, its effects, how long it lasts and the button.</summary>
public sealed class ThroneTitleGrantItem : ViewListItem
{
    public const int BuffSlots = 3;
    private const int TextX = 190;

    /// <summary>Where the first effect stands and how far apart the effects are, so that three leave the duration a line of its own.</summary>
    private const int FirstLineY = -26, LineStep = 32, DurationY = -128;

    public ThroneTitleIco ico = null!;
    public List<Label> buffNames = [], buffValues = [];
    public Label lblDuration = null!, lblDurationValue = null!, lblGrant = null!;
    public Button btnGrant = null!;
    public bool isRequesting, hasGrant;

    public ThroneTitleVO? title { get; private set; }

    public event Action<ThroneTitleVO>? Granting;

    public static Node Template(ThroneTitleGrantItem row)
    {
        List<Node> lines = [];
        for (var slot = 0; slot < BuffSlots; slot++)
        {
            var (name, value) = (Kit.Text().Leading().Fit(300), Kit.Text().Toned(Tone.Good).Leading());
            (row.buffNames, row.buffValues) = ([.. row.buffNames, name], [.. row.buffValues, value]);
            lines.Add(name.At(TextX, FirstLineY - slot * LineStep).Node);
            lines.Add(value.At(TextX + 320, FirstLineY - slot * LineStep).Node);
        }
        return Kit.ListRow(
            ThroneTitleGrant.Width,
            ThroneTitleGrant.RowHeight,
            [
                (row.ico = ThroneTitleIco.Create(64, 150)).Node.At(90, -66),
                .. lines,
                Kit.HStack(8, row.lblDuration = Kit.Note(), row.lblDurationValue = Kit.Note().Toned(Tone.Heading))
                    .Aligned(Align.Centre).Pivoted(Pivot.Left).At(TextX, DurationY).Node,
                (row.btnGrant = Kit.PrimaryButton(row.OnGrant).Small(200).WithCaption(out row.lblGrant)).At(ThroneTitleGrant.Width - 120, -70).Node,
            ]);
    }

    public void SetData(ThroneTitleVO shown, PlayerVO target, bool requesting, bool granted)
    {
        (title, Data, isRequesting, hasGrant) = (shown, shown, requesting, granted);
        ico.SetThroneTitle(shown.titleType);
        var lines = shown.BuffLines;
        for (var slot = 0; slot < BuffSlots; slot++)
        {
            var line = slot < lines.Count ? lines[slot] : ("", "");
            (buffNames[slot].Text, buffValues[slot].Text) = line;
            buffValues[slot].Toned(line.Item2.StartsWith('-') ? Tone.Bad : Tone.Good);
        }
        lblDuration.Text = $"{I18n.T("common.duration")}:";
        // How long a title is held, in words: a clock of 00:00:00 after the day read as a countdown that had run out.
        lblDurationValue.Text = Formatter.FormatTime1(shown.Duration);
        Cancel(CheckExpiry);
        CheckExpiry();
        Every(1, 1, CheckExpiry);
        ShowButton(granted);
    }

    public void OnGrant()
    {
        if (title is { } shown && !isRequesting && !hasGrant)
            Granting?.Invoke(shown);
    }

    /// <summary>A title that runs out while shown becomes grantable, as far as the lord's own state allows.</summary>
    private void CheckExpiry()
    {
        if (title is { LeftTime: >= 1 })
            return;
        Cancel(CheckExpiry);
        if (title is { playerId: >= 1 })
            Node.SendUp<ThroneTitleGrant>(page => ShowButton(page.HasGrant(title)));
    }

    /// <summary>
    /// A row that may not be granted keeps its button off, but only a title that somebody holds reads as granted: beside it, the
    /// others of a lord who holds one already read as what they would do, greyed, rather than each claiming the grant.
    /// </summary>
    private void ShowButton(bool granted)
    {
        hasGrant = granted;
        var isHeld = title is { playerId: >= 1, LeftTime: > 0 };
        lblGrant.Text = I18n.T(granted && isHeld ? "common.havegranttitle" : "common.granttitle");
        btnGrant.IsUsable = !granted && !isRequesting;
    }
}
