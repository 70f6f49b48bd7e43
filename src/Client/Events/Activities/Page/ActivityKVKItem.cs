namespace Zyr.Events;

/// <summary>
/// One kingdom of a contest between kingdoms: its flag, its king, a bar of its points against the leader's, never narrower than
/// the figure on it, along which a light runs over and over, and a button that goes to the middle of its map.
/// </summary>
public sealed class ActivityKVKItem : Component
{
    public const int Height = 64;

    /// <summary>Room between two rows for the line that parts them.</summary>
    public const int Gap = 16;

    private const int BarWidth = 376;

    /// <summary>The length of a bar at its full share, inside the rim of its track.</summary>
    public const int FullBar = BarWidth - 6;

    /// <summary>The light crosses the bar in steps of this share of its length, so many times a second.</summary>
    private const float SheenStep = 0.015f, SheenPeriod = 0.033f;

    /// <summary>The bar and the tint of its light for the first four places; the places after them share the last.</summary>
    private static readonly (BarColor Bar, Color Bars, Color Light)[] Places =
    [
        (BarColor.Green, Color.White, Color.FromBytes(230, 253, 230)),
        (BarColor.Red, Color.White, Color.FromBytes(253, 250, 188)),
        (BarColor.Blue, Color.White, Color.FromBytes(188, 250, 253)),
        (BarColor.Purple, Color.White, Color.FromBytes(231, 188, 253)),
        (BarColor.Red, Color.FromBytes(160, 170, 255), Color.FromBytes(160, 170, 255)),
    ];

    public Picture crossleft_national = null!;
    public Label crossleft_score = null!, crossleft_kingdomname = null!;
    public Sprite crossleft_progress = null!, effect = null!;

    /// <summary>The line that parts this row from the next; the last row has none.</summary>
    public Sprite progress = null!;

    /// <summary>How far the light has run along the bar, from 0 to 1.</summary>
    public float effectTime;
    public Button btngoto = null!;
    public Activity_kvkVO? _vo;

    /// <summary>Raised with the kingdom whose button was tapped.</summary>
    public event Action<int>? GoTo;

    public static ActivityKVKItem Create(int width)
    {
        var row = new ActivityKVKItem();
        const float Middle = -Height / 2f;
        var track = Kit.Sprite("bar_track", BarWidth, 30).Pivoted(Pivot.Left).At(width - BarWidth - 190, Middle);
        row.crossleft_progress = Kit.Sprite("bar_green", FullBar, 24).Pivoted(Pivot.Left).At(width - BarWidth - 187, Middle);
        row.effect = Kit.Sprite("bar_sheen", FullBar, 20).Pivoted(Pivot.Left).At(width - BarWidth - 187, Middle)
            .Set(sheen => sheen.Additive = true);
        var plate = Kit.Inset(
            width,
            Height - 6,
            (row.crossleft_national = Kit.Picture(60, 40)).At(50, Middle + 3),
            row.crossleft_kingdomname = Kit.Text().Leading().Fit(width - BarWidth - 320).At(96, Middle + 3),
            track,
            row.crossleft_progress,
            row.effect,
            row.crossleft_score = Kit.Caption().Small().Leading().At(width - BarWidth - 180, Middle),
            row.btngoto = Kit.PlainButton(row.OnGoTo, I18n.T("event.kvk.goto")).Small(150).At(width - 90, Middle + 3));
        plate.Node.Add((row.progress = Kit.Divider(width - 80)).At(width / 2f, -Height + 6 - Gap / 2f).Node);
        plate.Node.Attach(row);
        return row;
    }

    /// <summary>Shows a kingdom, its bar measured against the highest points of all, in the colour of its place.</summary>
    public void SetData(Activity_kvkVO kingdom, int highest, int index, int count)
    {
        _vo = kingdom;
        crossleft_score.Text = kingdom.event_point.FormatWithComma();
        // Before any kingdom scores, every kingdom stands level with the leader, and each bar runs full.
        var fill = highest <= 0 ? 1 : Math.Min(kingdom.event_point / (float)highest, 1);
        crossleft_progress.Width = (int)Math.Max(fill * FullBar, crossleft_score.Width + 12);
        var place = Places[Math.Min(index, Places.Length - 1)];
        crossleft_progress.SpriteName = $"bar_{place.Bar.ToString().ToLowerInvariant()}";
        (crossleft_progress.Color, effect.Color) = (place.Bars, place.Light);
        effect.Width = crossleft_progress.Width;
        progress.Node.SetActive(index < count - 1);
        this.Repeat(true, SheenPeriod, Shine);
        var king = Markup.Plain(kingdom.king_name);
        crossleft_kingdomname.Text = Utils.AddBracketsInText(Markup.Plain(kingdom.alliance_tag), $"{king} #{kingdom.id}");
        crossleft_national.Texture = Resources.LoadTexture(ThroneSelectFlag.FlagFolder + (FlagConstants)Math.Max(kingdom.flag, 0));
    }

    /// <summary>Runs the light a step on; a row that is out of sight stops it until it is shown again.</summary>
    private void Shine()
    {
        if (!Node.ActiveInHierarchy)
        {
            this.Cancel(Shine);
            return;
        }
        effect.Uv = Rect.Unit with { X = -effectTime };
        effectTime = effectTime >= 1 ? 0 : Math.Min(effectTime + SheenStep, 1);
    }

    private void OnGoTo()
    {
        if (_vo is { } kingdom) GoTo?.Invoke(kingdom.id);
    }
}
