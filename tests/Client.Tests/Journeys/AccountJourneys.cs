/*
 * Plays the account pages of the settings, checking after each step what the page shows, what
 * AccountProxy holds and how many requests went out. The tests come in through OpenPage, which is
 * imported from SettingsJourneys, or through OpenBinding, which goes on to the binding page. A
 * page found once is kept and read again after a tap or a step back, so it must update in place;
 * after a change of account the page is looked up anew.
 */
using static Zyr.Client.Tests.Journeys.SettingsJourneys;

namespace Zyr.Client.Tests.Journeys;

/// <summary>Binding the game account to a social login, starting over, and coming back to it by switching.</summary>
public class AccountJourneys
{
    [Fact]
    public void An_unbound_account_is_bound_before_a_new_game_and_switching_comes_back_to_it()
    {
        using var game = Game.Start();
        // Kept now because PlayerProxy describes whichever lord is signed in, and the later checks
        // need the first one while the second is playing.
        var (first, name, level) = (PlayerProxy.Instance.UserId, PlayerProxy.Instance.Name, PlayerProxy.Instance.Level);
        OpenPage(game, "settings.ui.account");
        var account = game.Find<SettingsAccountView>();
        Assert.Equal(I18n.T("settings.account.unbind").InTone(Tone.Bad), account.lblState.Text);
        // The whole lord stands in the tall portrait in place of his flat face.
        game.Until(() => account.avatar.Node.Parent!.Find($"hero_avatar_figure_{PlayerProxy.Instance.Avatar}") is not null, seconds: 3);
        Assert.False(account.avatar.Node.ActiveSelf);

        game.Tap(account.btnNewGame.Node);
        // The button is held while its question is open, and each way out that stays on this
        // account has to release it: choosing to bind here, cancelling further down.
        Assert.False(account.btnNewGame.IsUsable);
        Assert.True(game.Reads(I18n.T("settings.account.newgame.unbind.notice")));
        game.Tap(I18n.T("settings.account.bindaccount"));
        var bind = game.Find<SettingsAccountBindView>();
        Assert.True(account.btnNewGame.IsUsable);
        Assert.False(bind.btnWechat.Node.ActiveInHierarchy || bind.lblGameCenter.Node.ActiveInHierarchy);
        // Choosing to bind must only lead to the other page; the new game has not been asked for.
        Assert.Equal(0, game.Requests(Cmd.AccountNewGame));

        game.Tap(bind.btnGoogle.Node);
        Assert.True(game.Reads(I18n.T("toaster.account.bind.success")));
        Assert.True(AccountProxy.isBindGP());
        // A bound login offers only its unbinding, in the place of the bind button.
        Assert.True(bind.bindGoodleTick.Node.ActiveInHierarchy && bind.btnUnbindGoogle.Node.ActiveInHierarchy);
        Assert.False(bind.btnGoogle.Node.ActiveInHierarchy);
        // The hidden bind button still has its bounds, so they can tell whether the unbind
        // button's centre falls inside them.
        Assert.True(bind.btnGoogle.Node.ScreenBounds().Contains(bind.btnUnbindGoogle.Node.ScreenBounds().Centre));
        game.Wait(4);
        game.Picture(ContentID.SETTINGS_ACCOUNT_BIND);
        AssertAccountCard(game, bind, "settings.account.bind.hint");

        game.Back();
        Assert.Equal(I18n.T("settings.account.bind.success").InTone(Tone.Good), account.lblState.Text);
        game.Picture(ContentID.SETTINGS_ACCOUNT);
        // Now that the account is bound, the question has other words than the first time. It is
        // cancelled once, to show that the button can be used again, and then answered.
        game.Tap(account.btnNewGame.Node);
        game.Tap(I18n.T("common.cancel"));
        Assert.True(account.btnNewGame.IsUsable);
        game.Tap(account.btnNewGame.Node);
        Assert.True(game.Reads(I18n.T("settings.account.newgame.bind.notice")));
        game.Tap(I18n.T("common.restart"));
        // The restart signs in a new lord, so the id is read only once the main scene is back.
        game.AwaitMainScene();
        var second = PlayerProxy.Instance.UserId;
        Assert.NotEqual(first, second);
        // The binding stays with the first account, which is what makes it possible to find it
        // again by the same login.
        Assert.False(AccountProxy.isBindGP());

        OpenPage(game, "settings.ui.account");
        game.Tap(game.Find<SettingsAccountView>().btnSwitchAccount.Node);
        game.Picture(ContentID.SETTINGS_ACCOUNT_SWITCH);
        AssertAccountCard(game, game.Find<SettingsAccountSwitchView>(), "settings.account.switch.hint");
        // The tap goes to the parent of the label, the row that holds it.
        game.Tap<SettingsAccountSwitchView>(page => page.lblGoogle.Node.Parent!);
        // Switching asks twice: once before the account is looked up, and once more with the lord
        // that was found. Only the second confirmation changes the account.
        Assert.True(game.Reads(I18n.T("alert.notice.switchaccount.step1")));
        game.Tap(I18n.T("common.confirm"));
        game.Wait(1);
        Assert.Equal(1, game.Requests(Cmd.AccountFindByGoogle));
        // The values are those kept at the start, so the question must describe the account found
        // and not the lord now playing.
        Assert.True(game.Reads(I18n.T("alert.notice.switchaccount.step3", ("kingdom_id", 1), ("name", name), ("level", level))));
        game.Picture("scene-account-switch");
        game.Tap(I18n.T("common.confirm"));
        game.AwaitMainScene();
        Assert.Equal(first, PlayerProxy.Instance.UserId);
        Assert.True(AccountProxy.isBindGP());
    }

    /// <summary>Under the rows, the account they concern: its lord's picture and name, what the page is for and a hint, down to the foot.</summary>
    private static void AssertAccountCard(Game game, SettingsAccountPage page, string hintKey)
    {
        Assert.NotNull(page.avatar.Texture);
        Assert.True(game.Reads(PlayerProxy.Instance.Name) && game.Reads(page.lblTips.Text) && game.Reads(I18n.T(hintKey)));
        // The distance counts both ways, so a card that ends 40 or more above or below the foot of
        // the paper fails.
        var (card, paper) = (page.accountCard.ScreenBounds(), page.window.bg.paper!.Node.ScreenBounds());
        Assert.True(Math.Abs(card.Bottom - paper.Bottom) < 40, $"the card {card} leaves the foot of the page {paper} blank");
        // The longer texts of some pages could push the two labels together, so their bounds are
        // compared and not just their presence.
        var (tips, hint) = (page.lblTips.Node.ScreenBounds(), page.lblHint.Node.ScreenBounds());
        Assert.False(tips.Overlaps(hint), $"the hint {hint} runs into what the page is for {tips}");
    }

    [Fact]
    public void Facebook_is_bound_signed_out_and_unbound_only_once_confirmed()
    {
        using var game = Game.Start();
        var bind = OpenBinding(game);

        game.Tap(bind.btnFacebook.Node);
        Assert.True(AccountProxy.isBindFB());
        // Being bound is a state of the account and outlasts the social login, which is already
        // signed out here.
        Assert.False(ZyrFB.IsLoggedIn);

        game.Tap(bind.btnUnbindFacebook.Node);
        game.Tap(I18n.T("common.cancel"));
        // Cancelling sends nothing and leaves the binding as it was, so the same button can be
        // tapped again for the real unbinding.
        Assert.Equal(0, game.Requests(Cmd.AccountUnbind));
        game.Tap(bind.btnUnbindFacebook.Node);
        game.Tap(I18n.T("common.confirm"));
        Assert.True(game.Reads(I18n.T("toaster.account.unbind.success")));
        Assert.False(AccountProxy.isBindFB());
        // The bind button must be usable as well as visible, so that the account could be bound
        // once more.
        Assert.True(bind.btnFacebook.Node.ActiveInHierarchy && bind.btnFacebook.IsUsable);
        Assert.False(bind.btnUnbindFacebook.Node.ActiveInHierarchy);

        // The back key retraces the way in, page by page, and only then closes the window.
        game.Back();
        Assert.True(game.Shows<SettingsAccountView>());
        game.Back();
        Assert.True(game.Shows<SettingsDialog>());
        game.Back();
        Assert.False(game.Shows<SettingsDialog>() || game.Shows<SettingsAccountView>());
    }

    [Fact]
    public void A_refused_sign_in_sends_nothing_and_a_login_bound_elsewhere_is_refused()
    {
        // The setting makes the Google sign-in itself fail, so the flow ends before any bind
        // request. Facebook is not touched by it and serves for the second case.
        using var game = Game.Start(options: new GameOptions { Settings = new Dictionary<string, string> { ["signin.google"] = "refuse" } });
        var bind = OpenBinding(game);
        game.Tap(bind.btnGoogle.Node);
        Assert.True(game.Reads(I18n.T("toaster.account.login.failed")));
        Assert.Equal(0, game.Requests(Cmd.AccountBindGoogle));
        Assert.True(bind.btnGoogle.IsUsable);

        // Here the sign-in succeeds and the bind request is what gets refused, so the answer is an
        // alert to dismiss instead of the notice above.
        game.Arrange(world => world.RefuseNext(Cmd.AccountBindFacebook));
        game.Tap(bind.btnFacebook.Node);
        game.Tap<ZyrAlert>(alert => alert.btnOk.Node);
        Assert.False(AccountProxy.isBindFB());
        // After either kind of failure the button has to be released, or the player could not try
        // again.
        Assert.True(bind.btnFacebook.IsUsable);
        Assert.False(game.Reads(I18n.T("toaster.account.bind.success")));
    }

    [Fact]
    public void A_bind_tapped_twice_before_its_reply_binds_once_and_alerts_nothing()
    {
        using var game = Game.Start();
        var bind = OpenBinding(game);

        game.TapTwiceBeforeTheReply(bind.btnFacebook.Node, Cmd.AccountBindFacebook);
        // One request means that the second tap was swallowed while the first waited for its
        // reply; no alert means that it did not come back as an error either.
        Assert.Equal((1, false), (game.Requests(Cmd.AccountBindFacebook), game.Shows<ZyrAlert>()));
        Assert.True(AccountProxy.isBindFB());
        Assert.False(bind.btnFacebook.Node.ActiveInHierarchy);
    }

    /// <summary>
    /// Goes by way of the account page, as a player would, so the back key has both the account
    /// page and the settings to return to.
    /// </summary>
    private static SettingsAccountBindView OpenBinding(Game game)
    {
        OpenPage(game, "settings.ui.account");
        game.Tap(game.Find<SettingsAccountView>().btnBindAccount.Node);
        return game.Find<SettingsAccountBindView>();
    }
}
