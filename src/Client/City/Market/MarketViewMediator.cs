/*
 * Links the caravan window to the march it starts and to the notice that answers it. Opening fills
 * the view from the ally's data, and the send event leads through a question to the march. The
 * load is cleared when the notice arrives, not when the march is requested.
 */
namespace Zyr.City;

/// <summary>Asks before a caravan leaves, sends it, and empties the window for the next.</summary>
public sealed class MarketViewMediator(MarketView view) : ZyrContentMediator<MarketView, MarketHelpInfo>(view)
{
    public override Interests ListNotificationInterests() => new() { { MarketNotification.RESOURCE_HELP_NOTICE, ResuceHelpNotice } };

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnResHelpHandler += OnResourceHelp, () => View.OnResHelpHandler -= OnResourceHelp },
    };

    protected override void OnCreate(MarketHelpInfo target)
    {
        SetTitle(I18n.T("common.resourcehelp"));
        View.initData(target);
    }

    private void OnResourceHelp() => ZyrAlert.Ask(I18n.T("confirm.notice.market.trade", ("name", Data.name)), Send, title: I18n.T("common.alert"));

    private void Send()
    {
        // The load is read only now, after consent, and goes out less tax: 1,000 chosen at 25%
        // sends 750.
        var city = new MapCellVO { obj_type = MapTypeConstants.CITY, localX = Data.posX, localY = Data.posY, obj_id = Data.CityID, playerName = Data.name };
        MarchProxy.Instance.CreateMarch(city, MarchSubType.RESOURCEHELP, [], resources: View.AfterTax);
    }

    /// <summary>
    /// Clearing also reads stock and tax rate afresh, which sets the limits for the next load.
    /// </summary>
    private void ResuceHelpNotice(MarketNotification notification)
    {
        var name = notification.name ?? "";
        ToasterProxy.Instance.ParseToaster("toaster.market.trade.success", new Dictionary<string, object> { ["name"] = name });
        View.Clear();
    }
}
