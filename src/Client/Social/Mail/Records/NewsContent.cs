/*
 * Keeps the title and body as they were stored and words them on each read through Localise, which
 * looks the key up and fills in its arguments. The two lambdas decide which argument values are
 * ids to be replaced by names.
 */
namespace ZyrClient;

/// <summary>A mail from the game itself, perhaps with rewards. Title and body are plain text, or "key#name:value:name:value".</summary>
public sealed class NewsContent : TranslatableContent
{
    private string _originContent = "";

    public override string msgIco => "ico_mail_sys";
    public override string SummaryTitle => I18n.T("common.system");
    public override string source_msg => Message;
    public override bool canTranslation => true;
    public override bool canshowTips => false;

    /// <summary>
    /// Only the getter is overridden: setting the title still stores the raw text in the base
    /// property, which is read here.
    /// </summary>
    public override string title => Localise(base.title, (name, value) => name switch
    {
        "event_type" => (name, I18n.T($"event.{value}.title")),
        "event_name" => (name, I18n.T($"event.{value}.name")),
        "building_typeid" => (name, ChatTexts.ParseAllianceBuilding(value)),
        _ => (name, value),
    });

    public string Message => Localise(_originContent, (name, value) => name switch
    {
        "event_name" => (name, I18n.T($"event.{value}.name")),
        "title_id" => ("title_name", ChatTexts.ThroneTitleName(value)),
        "chest_id" => ("pack_name", ChatTexts.ChestName(value)),
        _ => (name, value),
    });

    public List<RewardVO> rewards => ReportReading.Rewards(reward_list);
    public bool HasReward => hasReward;
    public bool HasCollect => reward_time > 0;
    public bool HasExpiredTime => life_time > 0;
    public int LeftTime => life_time - Settings.ServerTime;

    protected override void ParseContent(string content) => _originContent = content;

    private static string Localise(string text, Func<string, string, (string Name, string Value)> argument)
    {
        // Text without a known key comes back unchanged, so a '#' in plain text does no harm.
        if (text.Split('#', StringSplitOptions.RemoveEmptyEntries) is not [var key, .. var segments] || !I18n.Contain(key.Trim()))
            return text;

        var arguments = new Dictionary<string, string>();
        // "k#event_name:5:n:3" gives the pairs event_name=5 and n=3. A segment with an odd number
        // of parts is dropped whole, as happens when a value is empty or holds a colon.
        var pairs = segments.Select(segment => segment.Split(':', StringSplitOptions.RemoveEmptyEntries))
            .Where(parts => parts.Length % 2 == 0)
            .SelectMany(parts => parts.Chunk(2));
        // Assigning by index lets a repeated name take its last value, where Add would throw.
        foreach (var (name, value) in pairs.Select(pair => argument(pair[0], pair[1])))
            arguments[name] = value;
        return I18n.T(key.Trim(), arguments);
    }
}
