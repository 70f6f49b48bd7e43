/*
 * Maps a banner kind to what the chest window draws for it: text, picture, waiting key and
 * multiple. ActivityLoginViewMediator keeps the kinds whose isShowBanner is true when the window
 * is created, and ActivityLoginAdvertItem reads the rest as it fills a cell.
 */
namespace ZyrClient;

public enum ADVERT_TYPE
{
    TIMECARD = 0,
    CASTLE_LEVEL_ACHIEVE = 1,
}

/// <summary>A banner of the chest window: it advertises the membership cards or the growth fund.</summary>
public class ActivityLoginAdvertVO(ADVERT_TYPE type) : ZyrClientVO
{
    public readonly ADVERT_TYPE type = type;

    public string? Desc => type switch
    {
        ADVERT_TYPE.TIMECARD => I18n.T("common.membercards.banner.desc"),
        ADVERT_TYPE.CASTLE_LEVEL_ACHIEVE => I18n.T(
            "iap.name.growthfund.desc",
            ("level", GameConfigGDS.growth_fund_available_level),
            ("multiple", GameConfigGDS.growth_fund_multy),
            ("gold", GameConfigGDS.growth_fund_gold)),
        _ => null,
    };

    public string? AssetName => type switch
    {
        ADVERT_TYPE.TIMECARD => "gold_m",
        ADVERT_TYPE.CASTLE_LEVEL_ACHIEVE => "kingdom_dev_m",
        _ => null,
    };

    /// <summary>The key of the waiting indicator while the picture loads.</summary>
    public string MutexKey => type switch
    {
        ADVERT_TYPE.TIMECARD => "timecard_banner",
        ADVERT_TYPE.CASTLE_LEVEL_ACHIEVE => "kingdom_dev_banner",
        _ => "banner",
    };

    public int Mult => type == ADVERT_TYPE.CASTLE_LEVEL_ACHIEVE ? GameConfigGDS.growth_fund_multy : 0;

    /// <summary>
    /// The &amp;&amp; binds before the ||, so the cards show whatever the castle's level. With no
    /// castle building the level is null, the comparison is false and the fund stays hidden.
    /// </summary>
    public bool isShowBanner => type == ADVERT_TYPE.TIMECARD
        || type == ADVERT_TYPE.CASTLE_LEVEL_ACHIEVE
        && CityProxy.Instance.City.getCastleBuilding()?.level < GameConfigGDS.growth_fund_available_level;
}
