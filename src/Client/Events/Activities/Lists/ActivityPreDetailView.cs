namespace Zyr.Events;

/// <summary>The description page of an activity that only informs: its banner, name, dates and text, whose links lead out.</summary>
[Register(typeof(ActivityPreDetailViewMediator))]
public sealed class ActivityPreDetailView : ZyrContent
{
    private const int Left = 20, Width = 1060, BannerHeight = 200;

    /// <summary>The text reaches down to the paper's foot, a margin short, so that a few paragraphs are read whole.</summary>
    private const int TextHeight = 290;

    public static readonly ContentKey<ActivityVO> Content = new(ContentID.ACTIVITY_PRE_DETAIL_CONTENT);

    public Label lblDesc = null!, lblTitle = null!, lblTime = null!;
    public Picture image = null!;
    public Node indicator = null!;
    public ActivityVO? vo;

    /// <summary>Raised with the target of a link in the description that was tapped.</summary>
    public event Action<string>? OnClickHandler;

    public void SetData(ActivityVO activity)
    {
        vo = activity;
        lblTitle.Text = activity.activity_name;
        lblTime.Text = I18n.T(
            "event.duration.name", ("start", Utils.formatterTimestampUTC(activity.start_time)), ("end", Utils.formatterTimestampUTC(activity.end_time)));
        lblDesc.Text = activity.activity_desc;
        image.Texture = null;
        indicator.SetActive(activity.asset_name.Length > 0);
        if (activity.asset_name.Length == 0) return;
        var asked = activity.asset_name;
        ResourceManager.Instance.getBundleAssets<Texture>(Node, asked, texture =>
        {
            if (!Node.Exists() || vo?.asset_name != asked) return;
            image.Texture = texture;
            indicator.SetActive(false);
        });
    }

    public void OnClick()
    {
        if (lblDesc.LinkUnderPointer() is { } link)
            OnClickHandler?.Invoke(link);
    }

    [Template(ContentID.ACTIVITY_PRE_DETAIL_CONTENT)]
    private static Node Template(ActivityPreDetailView view)
    {
        var banner = Kit.Portrait(out view.image, Width, BannerHeight).At(Left, -14);
        view.image.KeepsAspect = false;
        return Kit.Paper(
            banner.Holding(view.indicator = Kit.Icon("indicator_circle", 56).At(Width / 2f, -BannerHeight / 2f).Node).Node,
            Kit.VStack(
                12,
                Kit.HStack(24, Kit.Ribbon(420, out view.lblTitle), view.lblTime = Kit.Note().Set(it => it.MaxWidth = 560)).Aligned(Align.Centre),
                Kit.ScrollArea(out _, Width, TextHeight, (view.lblDesc = Kit.Paragraph(Width - 30).OnTap(view.OnClick)).Node.At(10, -6)))
                .At(Left, -BannerHeight - 34));
    }
}

public sealed class ActivityPreDetailViewMediator(ActivityPreDetailView view) : ZyrContentMediator<ActivityPreDetailView, ActivityVO>(view)
{
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnClickHandler += Open, () => View.OnClickHandler -= Open },
    };

    protected override void OnCreate(ActivityVO activity)
    {
        SetTitle(activity.activity_title);
        View.SetData(activity);
    }

    private static void Open(string link) => OpenLink(link);

    /// <summary>
    /// The description is downloaded, so a link in it may name anything: only an absolute web address goes to the desktop's
    /// browser, as one address and never through a shell; a local file or another scheme is left alone.
    /// </summary>
    public static bool OpenLink(string link) => NewsLinks.IsWebAddress(link) && App.OpenUrl(link.Trim());
}
