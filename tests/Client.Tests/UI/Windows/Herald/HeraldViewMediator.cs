namespace Zyr.Client.Tests.UI;

/// <summary>Reads whatever the letter needs, hands it to the view, and closes the window when the player thanks the herald.</summary>
public sealed class HeraldViewMediator(HeraldView view) : ZyrContentMediator<HeraldView, HeraldLetter>(view)
{
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnThanksHandler += Thank, () => View.OnThanksHandler -= Thank },
    };

    protected override void OnCreate(HeraldLetter letter)
    {
        SetTitle(letter.Heading);
        View.Show(letter);
        Window.SetSize(View.Room.Width, View.Room.Height);
    }

    private void Thank() => Window.CloseWindow();
}
