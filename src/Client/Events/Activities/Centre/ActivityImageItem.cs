/*
 * Fills the carousel of ActivityNavigation, whose rows are reused for different activities.
 * Setting Data runs SetData, which requests the picture by asset name; Loaded then reveals the
 * caption and points the clock at the activity. A tap is sent up to the navigation page.
 */
namespace Zyr.Events;

/// <summary>The banner of an activity that has a picture, with its name and clock on a shade at its foot; a tap opens it.</summary>
public sealed class ActivityImageItem : ViewListItem
{
    public const int PageWidth = ActivityNavigation.Width, PageHeight = 200;

    public Picture image = null!;
    public Label lblTitle = null!, lblTime = null!;
    public Node indicator = null!, caption = null!;
    public ActivityVO? vo;

    private ActivityClock clock = null!;
    /// <summary>
    /// The asset name last asked for; a reply is matched against it, so a late picture for an
    /// earlier activity is dropped.
    /// </summary>
    private string? requested;

    public override object? Data
    {
        get => vo;
        set => SetData((ActivityVO)value!);
    }

    public static ActivityImageItem Prototype() => Kit.Prototype<ActivityImageItem>(row =>
    {
        var page = Kit.Area(PageWidth, PageHeight).Solid();
        row.image = Kit.Picture(PageWidth, PageHeight).Set(it => it.KeepsAspect = false).Fill(page);
        row.indicator = Kit.Icon("indicator_circle", 56).Pin(page, Pivot.Centre).Node;
        // The shade is 56 high, so its top stands at 56 - 200 = -144 and its foot meets the
        // banner's.
        row.caption = Kit.Shade(PageWidth, 56, Kit.HStack(
            36,
            row.lblTitle = Kit.Caption().Large().Set(it => it.MaxWidth = 560),
            row.lblTime = Kit.Caption().Set(it => it.MaxWidth = 400)).Aligned(Align.Centre).Pivoted(Pivot.Centre).At(PageWidth / 2f, -28).Node)
            .At(0, 56 - PageHeight).Node;
        page.Holding(row.caption);
        row.clock = row.lblTime.Clock(Tone.Gold);
        return page.OnTap(row.OnClickItem).Node;
    });

    public void SetData(ActivityVO activity)
    {
        vo = activity;
        caption.SetActive(false);
        // The same picture is not requested twice once it is there; a null texture, still pending
        // or failed, is asked for again.
        if (requested == activity.asset_name && image.Texture is not null)
        {
            Loaded(image.Texture);
            return;
        }
        (requested, image.Texture) = (activity.asset_name, null);
        indicator.SetActive(true);
        ResourceManager.Instance.getBundleAssets<Texture>(Node, activity.asset_name, texture =>
        {
            if (Node.Exists() && requested == activity.asset_name) Loaded(texture);
        });
    }

    public void OnClickItem()
    {
        if (vo is { } activity)
            Node.SendUp<ActivityNavigation>(page => page.JumpViewFromImage(activity));
    }

    /// <summary>Whatever arrives, the wait ends; a banner that did not load keeps its shade and words on an empty ground.</summary>
    private void Loaded(Texture? texture)
    {
        image.Texture = texture;
        indicator.SetActive(false);
        caption.SetActive(true);
        // SetData stores vo before any path leads here, and a shared asset name still gets the
        // current activity's words.
        lblTitle.Text = vo!.activity_name;
        clock.Activity = vo;
    }
}
