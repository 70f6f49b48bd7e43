/*
 * Sprite names for toasters: ToasterProxy.ParseIcon picks from them by the second dot-separated
 * part of a server key, and ToasterView sets the name on its icon sprite, whereas a string
 * containing the item texture path is loaded as a texture.
 */
namespace Zyr.UI;

/// <summary>The sprites that toasters are shown with.</summary>
public static class ToasterIconConstants
{
    /// <summary>
    /// Also used when the caller passes a null icon or ParseIcon meets an unlisted subject.
    /// </summary>
    public const string DEFAULT = "common_tanhao";
    public const string REINFORCE = "ico_reinforce";
    public const string QUEST = "ico_quest";
    public const string RESEARCH = "ico_research";
    public const string TRAIN = "ico_train";
    public const string WAR_RALLY = "ico_rally_attack";
    public const string HOSPITAL = "ico_hospital_arabic";
    public const string SCOUT = "ico_scout";
    public const string MARKET = "ico_resourcehelp";
    public const string ALLIANCE_HELP = "common_help";
    public const string DROP_ITEM = "ico_drop_item";
    public const string EQUIPMENT = "ico_forge";
    public const string FACEBOOK = "facebook_logo";
    public const string GOOGLE_PLUS = "google_games_controller";
    public const string ALLIANCE_RESEARCH = "ico_alliance_research";
    public const string WECHAT_LOGO = "wechat_logo";
}
