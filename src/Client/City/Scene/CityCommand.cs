/*
 * Chooses the way into the city by whether the map is active. Without it, the city is shown and
 * the tutorial notification START_FTE sent at once; otherwise ReturnFromMap travels as a callback
 * with the HIDE_MAP notification and shows the city when called.
 */
namespace Zyr.City;

/// <summary>Switches the main scene to the city: after loading at once, and from the map once that has hidden itself.</summary>
public sealed class CityCommand : SimpleCommand
{
    private const int OffersAboveCastleLevel = 5;

    public override void Execute(INotification notification)
    {
        if (!MainGame.Instance.map.Node.ActiveInHierarchy)
        {
            SendNotification(DefaultNotication.SHOW_CITY);
            SendNotification(DefaultNotication.START_FTE);
            CircleMenuProxy.Instance.HideMenu();
            SoundManager.Instance.PlayMusic(SoundConstants.CITY);
            return;
        }

        CircleMenuProxy.Instance.HideMenu();
        SoundManager.Instance.StopSound(SoundConstants.MAP);
        SendNotification(new CloudNotication(CloudNotication.HIDE_MAP, ReturnFromMap));
    }

    private void ReturnFromMap()
    {
        SendNotification(DefaultNotication.SHOW_CITY);
        SoundManager.Instance.PlayMusic(SoundConstants.CITY);
        // The castle must be at level 6 or above before chance is drawn at all.
        if (CityProxy.Instance.City.CastleLevel > OffersAboveCastleLevel && Chance.Range(0, 2) == 1)
            PaymentProxy.Instance.ShowPaymentView();
    }
}
