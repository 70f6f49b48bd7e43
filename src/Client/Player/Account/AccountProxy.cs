using System.Globalization;

namespace Zyr.Player;

/// <summary>Which account this device plays, the social accounts bound to it, and the signed arguments that prove it.</summary>
public class AccountProxy() : Proxy(NAME)
{
    public const string NAME = "AccountProxy";
    private const string LastLoginTimeKey = "last_login_time";
    private const int MaxLoginTimeLead = 30;

    public enum AccountType
    {
        GAME_CENTER = 1,
        FACEBOOK = 2,
        GOOGLE = 3,
        AMAZON = 4,
        WECHAT = 5,
    }

    public static AccountProxy Instance => Find<AccountProxy>(NAME)!;

    /// <summary>Handed out by the line server at each login.</summary>
    public static string LOGIN_TOKEN { get; set; } = "";

    public static string LOGIN_KEY => NetAPI.SigningKey;

    public static int newUser { get; set; }

    public static int UserID
    {
        get => ZyrVersion.IsDev && int.TryParse(Settings.testUserId, out var testId) ? testId : Prefs.GetInt("user_id");
        set => Prefs.SetInt("user_id", value);
    }

    public static string MobileID => ZyrVersion.IsDev && Settings.testMobileId is { Length: > 0 } testId ? testId : UDIDManager.UDID();

    public static string OrgMobileID { get => Prefs.GetString("org_mobile_id"); set => Prefs.SetString("org_mobile_id", value); }
    public static string FacebookID { get => Prefs.GetString("facebook_id"); set => Prefs.SetString("facebook_id", value); }
    public static string GooglePlusID { get => Prefs.GetString("googleplus_id"); set => Prefs.SetString("googleplus_id", value); }
    public static string WechatID { get => Prefs.GetString("wechat_id"); set => Prefs.SetString("wechat_id", value); }

    public static bool isBindFB() => IsBound(FacebookID);

    public static bool isBindGP() => IsBound(GooglePlusID);

    public static bool isBindWX() => IsBound(WechatID);

    public bool isBinded() => isBindGP() || isBindFB() || (LanguageManager.isGameLangChinese() && isBindWX());

    public static string Get3rdPartyID(AccountType type) => type switch
    {
        AccountType.FACEBOOK => ZyrFB.UserId,
        AccountType.GOOGLE => ZyrGoogle.getSocialID(),
        AccountType.WECHAT => ZyrWX.getSocialID(),
        _ => "",
    };

    public static void ResetAccountInfo()
    {
        ZyrGameVO.CurrentKid = ZyrGameVO.kid = UserID = 0;
        LOGIN_TOKEN = OrgMobileID = FacebookID = WechatID = GooglePlusID = "";
    }

    /// <summary>
    /// The time a login signs. The servers take a login only once, and two signed within the same second would be the same, so each
    /// signs a later second than the one before, also across a restart of the game. A clock put back by more than a few seconds is
    /// followed as it is, since a time ahead of the servers' would be refused too.
    /// </summary>
    public static int LoginTime()
    {
        var (now, last) = (Time.UtcNow.ToUnixTime(), Prefs.GetInt(LastLoginTimeKey));
        var time = last >= now && last - now < MaxLoginTimeLead ? last + 1 : now;
        Prefs.SetInt(LastLoginTimeKey, time);
        return time;
    }

    public static Dictionary<string, object> GameSvrArgs(int SvrID)
    {
        var (user, now) = (PlayerProxy.Instance.UserId, LoginTime());
        return new()
        {
            ["user_id"] = user,
            ["mobile_id"] = MobileID,
            ["world_id"] = SvrID,
            ["t"] = now,
            ["v"] = Sign($"{user}{now}{LOGIN_TOKEN}"),
            ["os_type"] = ZyrPlatform.Instance.OS(),
        };
    }

    public static Dictionary<string, object> StartGameArgs() => new()
    {
        ["device_id"] = MobileID,
        ["lang"] = CultureInfo.InstalledUICulture.EnglishName,
        ["game_lang"] = LanguageManager.GetGameLangISOCode(),
        ["device_model"] = "Desktop",
        ["os_ver"] = Environment.OSVersion.ToString(),
    };

    public static Dictionary<string, object> BindAccountArgs(AccountType type)
    {
        var user = PlayerProxy.Instance.UserId;
        return WithSocialAccount(new() { ["user_id"] = user }, $"{user}", type, nameof(BindAccountArgs));
    }

    public static Dictionary<string, object> GetAccountInfoArgs(AccountType type) =>
        WithSocialAccount([], "", type, nameof(GetAccountInfoArgs));

    public static Dictionary<string, object> BindFBArgs() => BindAccountArgs(AccountType.FACEBOOK);
    public static Dictionary<string, object> BindGPArgs() => BindAccountArgs(AccountType.GOOGLE);
    public static Dictionary<string, object> BindWXArgs() => BindAccountArgs(AccountType.WECHAT);
    public static Dictionary<string, object> GetFBInfoArgs() => GetAccountInfoArgs(AccountType.FACEBOOK);
    public static Dictionary<string, object> GetGPInfoArgs() => GetAccountInfoArgs(AccountType.GOOGLE);
    public static Dictionary<string, object> GetWXInfoArgs() => GetAccountInfoArgs(AccountType.WECHAT);

    /// <summary>The Facebook bind arguments, completed with the profile's e-mail address and id.</summary>
    public static void getFBInfo(Action<Dictionary<string, object>> callback) =>
        ZyrFB.API("/me?fields=email,id", ZyrFB.PlatformHttpMethod.GET, result =>
        {
            if (result.Error is not null)
            {
                Log.Warning($"The account's fields could not be had: {result.Error}");
                return;
            }

            var args = BindFBArgs();
            args["email"] = result.ResultDictionary?.GetValueOrDefault("email") ?? "";
            args["id"] = result.ResultDictionary?.GetValueOrDefault("id") ?? "";
            callback(args);
        });

    /// <summary>The "v" argument of a request: the digest of its signed text followed by the shared key.</summary>
    public static string Sign(string text) => Utils.Md5Sum(text + LOGIN_KEY);

    private static bool IsBound(string id) => id is not ("" or "undefined");

    private static Dictionary<string, object> WithSocialAccount(
        Dictionary<string, object> args, string signedPrefix, AccountType type, string purpose)
    {
        var (id, now) = (Get3rdPartyID(type), Time.UtcNow.ToUnixTime());
        if (IdKey(type) is { } key)
        {
            args[key] = id;
        }

        args["t"] = now;
        args["v"] = Sign($"{signedPrefix}{id}{now}");

        // The id alone is enough to look the account up, so it stays out of the log.
        Log.Info($"{purpose}: third_party_id:***, type:{type}");
        return args;
    }

    private static string? IdKey(AccountType type) => type switch
    {
        AccountType.GAME_CENTER => "gc_id",
        AccountType.FACEBOOK => "fb_id",
        AccountType.GOOGLE => "gg_id",
        AccountType.AMAZON => "amazon_id",
        AccountType.WECHAT => "wx_id",
        _ => null,
    };
}
