using static Zyr.UI.ToasterIconConstants;

namespace Zyr.UI;

/// <summary>A finished toaster text, with a sprite name or an item icon's path, and the seconds to wait before showing it.</summary>
public sealed class ToasterNotification(string message, string icon, float delay) : Notification(SHOW_TOASTER)
{
    public static readonly Note<ToasterNotification> SHOW_TOASTER = new("SHOW_TOASTER");

    public string strMsg => message;
    public string strIcon => icon;
    public float delayTime => delay;
}

/// <summary>Takes a toaster down before its time, when it shows this message: the refusal it spoke of no longer stands.</summary>
public sealed class ToasterWithdrawal(string message) : Notification(WITHDRAW_TOASTER)
{
    public static readonly Note<ToasterWithdrawal> WITHDRAW_TOASTER = new("WITHDRAW_TOASTER");

    public string strMsg => message;
}

/// <summary>Raises toasters, and turns the server's text keys and arguments into toasters and alerts.</summary>
public sealed class ToasterProxy() : Proxy(NAME)
{
    public const string NAME = "ToasterProxy";

    public static ToasterProxy Instance => Find<ToasterProxy>(NAME)!;

    /// <summary>Nothing is shown until the tutorial is over.</summary>
    public void ShowToaster(string msg, string? icon = DEFAULT, float delayTime = 0)
    {
        if (!PlayerProxy.Instance.FTEComplete)
            return;
        SendNotification(new ToasterNotification(msg, icon ?? DEFAULT, delayTime));
        SoundManager.InstanceOrNull?.PlaySound(SoundConstants.TOASTER);
    }

    /// <summary>
    /// A toaster that refused a step goes as soon as a later step of the player's is taken, so that the screen never shows a
    /// refusal beside the state that followed it; a toaster showing any other message stays.
    /// </summary>
    public void WithdrawToaster(string msg) => SendNotification(new ToasterWithdrawal(msg));

    public void ParseToaster(string? key, IReadOnlyDictionary<string, object>? args)
    {
        if (key?.Split('.') is [_, var subject, ..])
            ShowToaster(Translate(key, args), ParseIcon(subject));
    }

    public void ParseAlert(string? key, IReadOnlyDictionary<string, object>? args)
    {
        if (key?.Contains('.') == true)
            ZyrAlert.Show(Translate(key, args));
    }

    private static string Translate(string key, IReadOnlyDictionary<string, object>? args) =>
        I18n.T(key, [.. args?.Select(arg => (arg.Key, (object?)ParseValue(arg.Key, $"{arg.Value}"))) ?? []]);

    /// <summary>An argument whose name speaks of an id stands for the name of that thing.</summary>
    private static string ParseValue(string name, string value)
    {
        var (tables, id) = (GDSManager.Instance, int.TryParse(value, out var number) ? number : 0);
        if (name.Contains("building_id"))
            return I18n.T($"building.{tables.FindBuildingType(id).ToLowerInvariant()}.name");
        if (name.Contains("item_id"))
            return ItemProxy.Instance.getGdsItemVO(id)?.name ?? "";
        if (name.Contains("skill_id"))
            return tables.skillGDS.TryGetValue(value, out var skill) ? I18n.T(skill.NAME) : "";
        if (name.Contains("tech_id"))
            return tables.researchGDS.TryGetValue(value, out var research) ? I18n.T(research.NAME) : "";
        return value;
    }

    private static string ParseIcon(string subject) => subject switch
    {
        "quest" => QUEST,
        "war" => WAR_RALLY,
        "alliancehelp" => ALLIANCE_HELP,
        "reinforce" => REINFORCE,
        "hospital" => HOSPITAL,
        "research" => RESEARCH,
        "train" => TRAIN,
        "drop" => DROP_ITEM,
        "market" => MARKET,
        "scout" => SCOUT,
        "allianceresearch" => ALLIANCE_RESEARCH,
        _ => DEFAULT,
    };
}
