namespace ZyrClient;

/// <summary>The envelope that every mail has. A subclass per kind parses the content and words the mail's row.</summary>
public class MessageContentVO : ZyrClientVO
{
    public long id;
    public int kid;
    public long type;
    public int rewardid;
    public int to_id;
    public string to_name = "";
    public string to_icon = "";
    public int from_id;
    public string from_name = "";
    public string from_icon = "";
    public int created_at;

    /// <summary>When the attached rewards expire.</summary>
    public int life_time;

    /// <summary>0 until handled; then the time of collecting, or the answer to an invitation.</summary>
    public int reward_time;
    public int status;

    public virtual string title { get; set; } = "";
    public virtual string msgIco => "";

    /// <summary>The picture at the head of the opened mail.</summary>
    public virtual string headbg { get; set; } = "";

    /// <summary>The first line of the mail's row; <see cref="summary"/> is the second.</summary>
    public virtual string SummaryTitle => from_name;
    public virtual string summary => title;

    public Dictionary<string, int> reward_list { get; private set; } = [];
    public bool parseFail { get; private set; }
    public bool isNew => status == MailStatus.New;
    public bool hasReward => reward_list.Count > 0;

    /// <summary>A text that cannot be parsed still leaves a usable record.</summary>
    public string content
    {
        set
        {
            try
            {
                ParseContent(value);
                parseFail = false;
            }
            catch (Exception)
            {
                parseFail = true;
                ParseFail();
            }
        }
    }

    /// <summary>A list that cannot be read as counts, spoiled on its way, leaves a mail without rewards that still opens.</summary>
    public string? reward
    {
        set
        {
            try
            {
                reward_list = JsonUtil.ToObject<Dictionary<string, int>>(value ?? "") ?? [];
            }
            catch (Newtonsoft.Json.JsonException)
            {
                reward_list = [];
            }
        }
    }

    public string formatTime() => Utils.FormatTime(created_at);

    protected virtual void ParseContent(string content) { }

    protected virtual void ParseFail() { }
}

/// <summary>A mail whose content is one JSON record.</summary>
public abstract class JsonContent<TJson> : MessageContentVO where TJson : class, new()
{
    public TJson details = new();

    protected override void ParseContent(string content) => details = ReportReading.Parse<TJson>(content);

    protected override void ParseFail() => details = new();
}

/// <summary>A mail whose text can be translated in place.</summary>
public abstract class TranslatableContent : MessageContentVO, ITranslator
{
    public bool isShowTranslation { get; set; }
    public bool isTranslating { get; set; }
    public string? translation_msg { get; set => (field, isShowTranslation, isTranslating) = (value, true, false); }
    public float itemheight { get; set; }
    public float itemtranslationheight { get; set; }
    public string from_lang { get; set; } = "";
    public bool hasTranslation => !string.IsNullOrEmpty(translation_msg);

    public abstract string source_msg { get; }
    public abstract bool canTranslation { get; }
    public abstract bool canshowTips { get; }
}
