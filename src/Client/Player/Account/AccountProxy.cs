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
    /// The time a login signs: the servers' as far as they have told it, so that a device clock put forward or back while the game
    /// runs does not have its logins refused as signed for another time. The servers take a login only once, and two signed within
    /// the same second would be the same, so each signs a later second than the one before, also across a restart of the game. A
    /// clock put back by more than a few seconds is followed as it is, since a time ahead of the servers' would be refused too.
    /// </summary>
    public static int LoginTime()
    {
        var (now, last) = (Settings.ServerTime, Prefs.GetInt(LastLoginTimeKey));
        var time = last >= now && last - now < MaxLoginTimeLead ? last + 1 : now;
        Prefs.SetInt(LastLoginTimeKey, time);
        return time;
    }

    public static VerifyGameServerRequest GameSvrArgs(int SvrID)
    {
        var (user, now) = (PlayerProxy.Instance.UserId, LoginTime());
        return new()
        {
            user_id = user,
            mobile_id = MobileID,
            world_id = SvrID,
            t = now,
            v = Sign($"{user}{now}{LOGIN_TOKEN}"),
            os_type = ZyrPlatform.Instance.OS(),
        };
    }

    public static StartGameRequest StartGameArgs() => new()
    {
        device_id = MobileID,
        lang = CultureInfo.InstalledUICulture.EnglishName,
        game_lang = LanguageManager.GetGameLangISOCode(),
        device_model = "Desktop",
        os_ver = Environment.OSVersion.ToString(),
    };

    /// <summary>The social account's id, the time and the signature that bind it to the player's game account.</summary>
    public static SignedSocialId BindAccountArgs(AccountType type)
    {
        var user = PlayerProxy.Instance.UserId;
        return Signed($"{user}", type, nameof(BindAccountArgs)) with { User = user };
    }

    /// <summary>The social account's id, the time and the signature that look up the game account bound to it.</summary>
    public static SignedSocialId GetAccountInfoArgs(AccountType type) => Signed("", type, nameof(GetAccountInfoArgs));

    public static AccountBindGoogleRequest BindGPArgs()
    {
        var (user, id, t, v) = BindAccountArgs(AccountType.GOOGLE);
        return new() { user_id = user, gg_id = id, t = t, v = v };
    }

    public static AccountBindWechatRequest BindWXArgs()
    {
        var (user, id, t, v) = BindAccountArgs(AccountType.WECHAT);
        return new() { user_id = user, wx_id = id, t = t, v = v };
    }

    public static AccountFindByFacebookRequest GetFBInfoArgs()
    {
        var (_, id, t, v) = GetAccountInfoArgs(AccountType.FACEBOOK);
        return new() { fb_id = id, t = t, v = v };
    }

    public static AccountFindByGoogleRequest GetGPInfoArgs()
    {
        var (_, id, t, v) = GetAccountInfoArgs(AccountType.GOOGLE);
        return new() { gg_id = id, t = t, v = v };
    }

    public static AccountFindByWechatRequest GetWXInfoArgs()
    {
        var (_, id, t, v) = GetAccountInfoArgs(AccountType.WECHAT);
        return new() { wx_id = id, t = t, v = v };
    }

    /// <summary>The Facebook bind arguments, completed with the profile's e-mail address and id.</summary>
    public static void getFBInfo(Action<AccountBindFacebookRequest> callback) =>
        ZyrFB.API("/me?fields=email,id", ZyrFB.PlatformHttpMethod.GET, result =>
        {
            if (result.Error is not null)
            {
                Log.Warning($"The account's fields could not be had: {result.Error}");
                return;
            }

            var (user, id, t, v) = BindAccountArgs(AccountType.FACEBOOK);
            callback(new()
            {
                user_id = user,
                fb_id = id,
                t = t,
                v = v,
                email = $"{result.ResultDictionary?.GetValueOrDefault("email") ?? ""}",
                id = $"{result.ResultDictionary?.GetValueOrDefault("id") ?? ""}",
            });
        });

    /// <summary>The "v" argument of a request: the digest of its signed text followed by the shared key.</summary>
    public static string Sign(string text) => Utils.Md5Sum(text + LOGIN_KEY);

    private static bool IsBound(string id) => id is not ("" or "undefined");

    private static SignedSocialId Signed(string signedPrefix, AccountType type, string purpose)
    {
        var (id, now) = (Get3rdPartyID(type), Time.UtcNow.ToUnixTime());

        // The id alone is enough to look the account up, so it stays out of the log.
        Log.Info($"{purpose}: third_party_id:***, type:{type}");
        return new(0, id, now, Sign($"{signedPrefix}{id}{now}"));
    }
}
