namespace Zyr.Driver;

/// <summary>
/// Closes the offer window that the city may show on the way back from the map, which would otherwise stand in a journey's way
/// at random. It is told from a window the player opened by opening with the city itself.
/// </summary>
internal sealed class OfferTemptation() : Mediator(NAME)
{
    private const string NAME = "OfferTemptation";

    private bool cityJustShown;

    public static void Watch()
    {
        if (Facade.Instance.RetrieveMediator(NAME) is null)
            Facade.Instance.RegisterMediator(new OfferTemptation());
    }

    public override Interests ListNotificationInterests() => new()
    {
        { DefaultNotication.SHOW_CITY, CityShown },
        { ShowFrameNotication.SHOW, WindowShown },
    };

    private void CityShown()
    {
        cityJustShown = true;
        Stage.Current.Post(() => cityJustShown = false);
    }

    private void WindowShown(ShowFrameNotication shown)
    {
        if (cityJustShown && shown.ID == WindowID.PAYMENT_DIALOG)
            Stage.Current.Post(() => MainGame.Instance.frame.CloseWindow(WindowID.PAYMENT_DIALOG));
    }
}
