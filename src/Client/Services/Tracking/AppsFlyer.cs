/*
 * Turns game events into named lists of key and value pairs for the attribution service. All of
 * them go through Service, which is null unless both of its conditions hold, and the calls then do
 * nothing. AppsFlyerProxy starts the service and identifies the player through the same property.
 */
namespace Zyr.Services;

/// <summary>The three attribution events.</summary>
public static class AppsFlyer
{
    /// <summary>Absent outside production and while attribution is switched off.</summary>
    internal static IAttribution? Service => ZyrVersion.IsProdEnv && ZyrPlatformConsts.isAppsFlayerOpen
        ? Stage.Current.Service<IAttribution>(() => new LoggedAttribution())
        : null;

    public static void trackLevelAchievedEvent(string af_level, string af_score) =>
        Service?.Track("af_level_achieved", [("af_level", af_level), ("af_score", af_score)]);

    public static void trackTutorialCompletionEvent(string af_success, string af_content_id) =>
        Service?.Track("af_tutorial_completion", [("af_success", af_success), ("af_content_id", af_content_id)]);

    /// <summary>
    /// The revenue travels as the caller's text, neither parsed nor formatted here.
    /// </summary>
    public static void trackPurchaseEvent(string af_content_id, string af_content_type, string af_revenue, string af_currency) =>
        Service?.Track(
            "af_purchase",
            [
                ("af_content_id", af_content_id), ("af_content_type", af_content_type),
                ("af_revenue", af_revenue), ("af_currency", af_currency),
            ]);
}
