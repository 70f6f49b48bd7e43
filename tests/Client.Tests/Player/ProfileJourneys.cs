/*
 * Plays the lord's profile window, and the windows it leads to, through a started game and its
 * local server. Each test builds its own `Game`, shapes the server's world in `Start` or later
 * through `Arrange`, taps its way as a player would, and compares what the views print with the
 * client's proxies or with `game.Server.Read`. Replies, animations and timers need game time, so a
 * step that depends on them comes after `Wait` or `Until`. A view that was closed has to be found
 * again before it is used.
 */
using Zyr.Client.Tests.UI.Windows;
using Zyr.LocalServer;

namespace Zyr.Client.Tests.Player;

public sealed class ProfileJourneys
{
    private const int RenameItem = 40101, AvatarItem = 40102, Sword = 10111;

    /// <summary>
    /// Asks for the instance at each use, so a test reads the proxy as it stands at that moment and
    /// keeps no reference of its own.
    /// </summary>
    private static PlayerProxy Lord => PlayerProxy.Instance;

    /// <summary>
    /// Taps the parent of the avatar's icon in the HUD and hands back the view now open. A test
    /// whose profile has been replaced by another window calls this again for the current view.
    /// </summary>
    private static PlayerInfoView OpenProfile(Game game)
    {
        game.Tap(game.Hud.avatar.avatarIco.Node.Parent!);
        return game.Find<PlayerInfoView>();
    }

    [Fact]
    public void The_experience_that_raises_the_lord_a_level_is_announced_as_the_gain_it_is()
    {
        using var game = Game.Start();
        var (lord, gain) = (PlayerProxy.Instance, 0L);
        // What is missing to the next level, plus 30: were 100 needed and 20 held, the gain would
        // be 110. One level is crossed and 30 stay over, which is what the first assertion reads
        // back.
        gain = lord.TotalExp - lord.CurrentExp + 30;
        var asked = game.Clock.GetUtcNow();
        game.Arrange(world => world.Player.Exp(gain));
        var gained = game.Clock.GetUtcNow();

        Assert.Equal((2, 30L, gain), (lord.Level, lord.CurrentExp, lord.diffExp));

        // The new level is shown at once, and the gain is told a moment after it is made, over the card as over any window.
        game.Until(() => game.Shows<PlayerLevelupView>(), seconds: 2);
        Assert.Equal(I18n.T("common.levelup") + "!!!", game.Find<PlayerLevelupView>().levelStringLabel.Text);
        game.Until(() => game.All<ExpPowerFlyIcon>().Count > 0, seconds: 3);
        // 2.2 s after the gain, which reached the game while the world was arranged.
        var told = game.Clock.GetUtcNow();
        // The gain falls somewhere between `asked` and `gained`. The least delay is therefore
        // measured from the earlier reading and the greatest from the later one, so the time that
        // arranging takes cannot fail a correct delay.
        Assert.True((told - asked).TotalSeconds >= 2.2 && (told - gained).TotalSeconds <= 2.3, "the gain is told 2.2 s after it is made");
        Assert.True(game.Shows<PlayerLevelupView>());
        // A reward that sets out while the card shows is seen on its way.
        Utils.collectionItems(Vector3.Zero, null, 3);
        game.Frames(2);
        // The flying experience figure is found as a `FlyIcon` too, so it is taken out to leave
        // the rewards alone. The check for emptiness below matters because `Assert.All` passes on
        // an empty list.
        var rewards = game.All<FlyIcon>().Where(icon => icon is not ExpPowerFlyIcon).ToList();
        Assert.NotEmpty(rewards);
        Assert.All(rewards, icon => Assert.True(icon.Node.Children[0].ActiveInHierarchy, "a reward flies unseen over the level's card"));
        // Comparing with a list of one also proves that the gain is told once. The format groups
        // thousands, so 1030 reads +1,030 in a culture that groups with commas.
        Assert.Equal([$"+{gain:#,0}"], game.All<ExpPowerFlyIcon>().Select(icon => icon.exp.Value.Text));
        game.Tap<PlayerLevelupView>(card => card.btnClaim);
        Assert.False(game.Shows<PlayerLevelupView>());
    }

    [Fact]
    public void The_own_profile_shows_the_lord_his_power_and_slots_and_counts_stamina_up()
    {
        using var game = Game.Start(world => world.Player.Named("سيف الدين").Level(4).Stamina(30));
        var profile = OpenProfile(game);
        game.Wait(2);
        game.Inspect();

        // The stamina row and the gift button exclude each other: the lord's own page has the
        // first, while another lord's page never has the first and has the second only with the
        // item for it.
        Assert.True(profile.avatarView.Avatar_stamina_row.ActiveSelf && !profile.btnSendGift.Node.ActiveSelf);
        Assert.NotNull(profile.avatarView.Avatar_avatar.Node.Parent!.Find("hero_avatar_figure_1"));
        Assert.Equal(Lord.GetPower(), profile.Info_power_value.Text);
        Assert.Equal(PlayerInfoView.SLOTS, profile.equipSlots.Count(slot => slot.ActiveInHierarchy));
        Assert.True(profile.specialEquipLock1.ActiveSelf && profile.specialEquipLock2.ActiveSelf);
        var stamina = profile.avatarView.Avatar_stamina_label.Text;
        // The experience reads as every other count of the game: the figure reached on the left of the figure to reach.
        Assert.Contains(
            $"{Lord.CurrentExp.FormatWithComma()} / {Lord.TotalExp.FormatWithComma()}",
            profile.avatarView.Avatar_EXP_label.DisplayText.Replace("\u200E", ""));
        game.Picture(ContentID.PLAYER_INFO_VIEW);

        // Stamina starts at 30 and is read before this wait. Twelve minutes of game time must
        // change the printed figure while the window stays open, without it being opened again.
        game.Wait(TimeSpan.FromMinutes(12));
        Assert.NotEqual(stamina, profile.avatarView.Avatar_stamina_label.Text);

        // At level 4 this slot is still locked, so the tap is answered with the level it needs.
        game.Tap(profile.equipSlots[7]);
        Assert.True(game.Reads(I18n.T("alert.notice.equipslot.limitlevel", ("level", GameConfigGDS.special_equip_lord_level_2))));
        game.Tap<ZyrAlert>(alert => alert.btnOk);
        // The world has no blacksmith here, so an ordinary empty slot only tells that the forge
        // must be unlocked. The test with a blacksmith gets an alert and a way to the catalogue
        // from the same tap.
        game.Tap(profile.equipSlots[0]);
        Assert.True(game.Reads(I18n.T("toaster.unlock.forge")));

        game.Tap(profile.avatarView.Avatar_addstamina_btn);
        Assert.True(game.Shows<FastUseItemWindow>());
    }

    [Fact]
    public void The_power_in_the_top_bar_opens_the_lords_page_where_its_parts_are_counted()
    {
        using var game = Game.Start();
        game.Tap(game.Hud.resource.lblPower.Node.Parent!.Children[0]);

        var profile = game.Find<PlayerInfoView>();
        Assert.True(profile.IsOwn && profile.descView.Desc_power_panel.ActiveInHierarchy);
    }

    [Fact]
    public void An_empty_slot_offers_the_way_to_the_blacksmith_and_a_slot_with_pieces_to_them()
    {
        using var game = Game.Start(world => world.Player.Building(BuildingConstants.BLACKSMITH));
        var profile = OpenProfile(game);

        game.Tap(profile.equipSlots[0]);
        Assert.True(game.Reads(I18n.T("equipment.player_equipment_empty")));
        game.Tap<ZyrAlert>(alert => alert.btnOk);
        // The way leads to the blacksmith's catalogue of the slot's kind, in place of the profile.
        var list = game.Find<EquipTypeListView>();
        Assert.Equal(EquipTypeConstants.WEAPONS, list.equipType);
        Assert.NotEmpty(list.datas);
        Assert.False(game.Shows<PlayerInfoView>());
        // The catalogue has taken the profile's place, so it is hidden by its window's ID and the
        // profile is opened afresh once the sword has been given.
        ZyrFrameManager.Instance.Hide(WindowID.EQUIP_TYPE_LIST_DIALOG);

        game.Arrange(world => world.Player.State.GiveEquipment(Sword));
        game.Wait(5);
        profile = OpenProfile(game);
        game.Tap(profile.equipSlots[0]);
        // With a fitting piece in hand the same slot asks nothing and goes straight to the list.
        Assert.False(game.Shows<ZyrAlert>());
        // The pieces of the slot's kind open in the profile's window, whose back step returns to the profile.
        Assert.Equal(EquipTypeConstants.WEAPONS, game.Find<PlayerEquipListView>().equipType);
        game.Back();
        Assert.True(game.Shows<PlayerInfoView>());
    }

    [Theory]
    [InlineData(12, " ")]
    [InlineData(60, "")]
    public void A_name_longer_than_the_window_stays_inside_its_title(int repeats, string gap)
    {
        // Words, or a single word, too wide for the title's line shrink to two thirds of its size, and are then cut short with dots.
        var name = string.Join(gap, Enumerable.Repeat("سيفالدين", repeats));
        // The two cases give 107 characters in twelve words (12 × 8 letters and 11 gaps) and 480
        // in a single word, so the shortening is tried both with and without spaces to break at.
        using var game = Game.Start(world => world.Player.Named(name));
        var profile = OpenProfile(game);
        game.Inspect();

        var title = profile.window.head!.lblTitle;
        Assert.True(title.PrintedSize.X < profile.window.bg.bg.Width, $"a title {title.PrintedSize.X} wide");
        // Only the printed form is shortened: `Text` must keep the whole name.
        Assert.Equal(name, title.Text);
        // `DisplayText` holds the letters in the order they are drawn from left to right. A name
        // read from the right is cut at its left end, so the dots come first and the beginning of
        // the name comes last.
        Assert.StartsWith("...", title.DisplayText, StringComparison.Ordinal);
        // The multiplication comes first on purpose: in whole numbers `2 / 3` alone would be 0.
        Assert.Equal(title.FontSize * 2 / 3, title.PrintedFontSize);
        Assert.EndsWith(ZyrRTL.Convert("سيفالدين")[^4..], title.DisplayText);
    }

    [Fact]
    public void Another_lords_profile_names_the_place_of_his_castle_and_leads_to_it_on_the_map()
    {
        using var game = Game.Start(world => world.QuietLords());
        // `is var lord` matches whatever it is given and serves only to name the neighbour, so
        // that his id and cell come from one and the same lord. `First` throws if the world has no
        // neighbour.
        var (id, castle) = game.Server.Read(world => world.World.Players.First(lord => lord.IsNeighbour) is var lord ? (lord.Id, lord.Cell) : default);
        NetProxy.Instance.OnGetOtherPlayerInfo(id);
        var profile = game.Find<PlayerInfoView>();
        // The view can be found before it holds the lord who was asked for, so the assertions wait
        // until its data carries his id.
        game.Until(() => profile.apivo.id == id);
        Assert.True(profile.castlePlace.ActiveInHierarchy);
        Assert.Equal(CoordUtils.FormatCoord2D_U(castle.x, castle.y), profile.linkCastle.lblText.Text);
        game.Picture("scene-profile-other-lord");

        game.Tap(profile.linkCastle.lblText.Node);
        game.AwaitMap();
        Assert.False(game.Shows<PlayerInfoView>());
        // The link and the map's own label write the same cell through two different formatters,
        // so each is compared with its own.
        Assert.Equal(CoordUtils.FormatCoord2D(castle.x, castle.y), game.Hud.bottom.lblCoord.Text);

        // The lord's own profile has no such link: his castle is the one the map opens on.
        game.Tap(game.Hud.avatar.avatarIco.Node.Parent!);
        Assert.False(game.Find<PlayerInfoView>().castlePlace.ActiveInHierarchy);
    }

    [Fact]
    public void A_rename_is_checked_here_sent_at_once_and_only_an_accepted_one_costs_the_item()
    {
        // One item and no gold: a rename can be paid for only with the item, so its count shows
        // whether one was charged.
        using var game = Game.Start(world => world.Player.Named("سيف الدين").Item(RenameItem, 1).Gold(0));
        var profile = OpenProfile(game);
        // A neighbour's name passes the window's own checks and is known to be in use, which
        // brings the refusal about on the server.
        var taken = game.Server.Read(world => world.World.Players.First(lord => lord.IsNeighbour).Name);

        game.Tap(profile.Title_changename_btn);
        var window = game.Find<ChangePlayerNameWindow>();
        // The button that sends the name stands on the name's own line, clear of the field.
        var (field, button) = (window.input.Node.ScreenBounds(), window.use.Node.ScreenBounds());
        Assert.InRange(button.Centre.Y - field.Centre.Y, -2, 2);
        // Either side of the field is accepted; only an overlap fails.
        Assert.True(button.Right <= field.Left || field.Right <= button.Left);
        game.Picture(ContentID.PLAYER_CHANGENAME_CONTENT);
        // The field stops at the longest name the server takes, and its count turns red when it refuses a letter.
        Assert.Equal($"0/{LordNames.Longest}", window.lblLength.Text);
        // Exactly the longest name is still within the rule, so the count keeps its soft colour.
        // The 40 letters below must exceed `LordNames.Longest`, or nothing would be refused and
        // the count would not turn.
        game.Fill(window.input, new string('ب', LordNames.Longest));
        Assert.Equal((LordNames.Longest, Theme.ColorOf(Tone.Soft)), (window.input.Value.Length, window.lblLength.Color));
        game.Fill(window.input, new string('ب', 40));
        Assert.Equal(new string('ب', LordNames.Longest), window.input.Value);
        Assert.Equal(($"{LordNames.Longest}/{LordNames.Longest}", Theme.ColorOf(Tone.Bad)), (window.lblLength.Text, window.lblLength.Color));
        game.Picture("scene-rename-longest");
        foreach (var (typed, alert) in new[] { ("أ😀ب", "alert.notice.input.name.range"), ("   ", "alert.notice.input.name.nothing") })
        {
            game.Fill(window.input, typed);
            game.Tap(window.use);
            Assert.True(game.Reads(I18n.T(alert)));
            game.Tap<ZyrAlert>(alert => alert.btnOk);
            Assert.True(game.Shows<ChangePlayerNameWindow>());
        }

        // A name that passes here is sent and the window goes at once: the server's refusal is told by its alert.
        foreach (var refused in new[] { taken, "[ff0000]أمير" })
        {
            game.Fill(window.input, refused);
            game.Tap(window.use);
            Assert.False(game.Shows<ChangePlayerNameWindow>());
            Assert.True(game.Reads(I18n.T($"alert.notice.server.{(refused == taken ? ErrorCode.NameTaken : ErrorCode.NameCharacters)}")));
            game.Tap<ZyrAlert>(alert => alert.btnOk);
            // A refusal leaves both the name and the item as they were.
            Assert.Equal(("سيف الدين", 1), (Lord.Name, ItemProxy.Instance.getPlayerItemCount(RenameItem)));
            // Sending closed the window, so each round opens a new one and finds it again. The
            // last round thereby leaves an open window for the name that is accepted below.
            game.Tap(profile.Title_changename_btn);
            window = game.Find<ChangePlayerNameWindow>();
        }

        // The spaces around the name are dropped and the one inside is kept, as the comparison
        // with `Lord.Name` shows.
        game.Fill(window.input, "  قمر الزمان ");
        game.Tap(window.use);
        Assert.Equal(("قمر الزمان", 0), (Lord.Name, ItemProxy.Instance.getPlayerItemCount(RenameItem)));
        Assert.Equal("قمر الزمان", MainGame.Instance.frame.CurrentWindow!.head!.title);
    }

    [Fact]
    public void A_rename_bought_without_the_gold_for_it_gives_way_to_the_purchase_window_and_sends_nothing()
    {
        using var game = Game.Start(world => world.Player.Named("سيف الدين").Item(RenameItem, 0).Gold(0));
        var profile = OpenProfile(game);
        game.Tap(profile.Title_changename_btn);
        var window = game.Find<ChangePlayerNameWindow>();
        // Without the item, `getUse` stands in the place of `use`.
        Assert.True(window.getUse.Node.ActiveInHierarchy && !window.use.Node.ActiveInHierarchy);

        game.Fill(window.input, "قمر الزمان");
        game.Tap(window.getUse);
        game.Until(() => game.Shows<IAPView>(), what: "the purchase window");
        Assert.False(game.Shows<ChangePlayerNameWindow>());
        // No rename request may have left the client: the lack of gold is found before anything is
        // sent.
        Assert.Equal((0, "سيف الدين"), (game.Requests(Cmd.ChangeName), Lord.Name));
    }

    [Fact]
    public void A_new_look_is_chosen_bought_and_shown_in_the_profile_and_the_hud()
    {
        // With no item in the bag, the new look has to be bought, and the 1000 gold lets its price
        // be checked exactly.
        using var game = Game.Start(world => world.Player.Item(AvatarItem, 0).Gold(1000));
        var profile = OpenProfile(game);
        var list = profile.changeAvatarView;

        game.Tap(profile.avatarView.Avatar_changeavatar_btn);
        Assert.True(list.isShow() && !list.okButton.Node.ActiveSelf);
        // The back step closes only the list of looks; the profile beneath must stay open.
        game.Back();
        Assert.True(!list.isShow() && profile.avatarView.Node.ActiveSelf && profile.Node.ActiveInHierarchy);
        game.Tap(profile.avatarView.Avatar_changeavatar_btn);
        // The icons' nodes are named by the number of the look, the same number that ends up in
        // `Lord.Avatar` and in the names of the figure and the HUD's texture.
        game.Tap(list.icos.Find("5")!);
        game.Wait(1);
        Assert.True(list.okButton.Node.ActiveSelf);
        Assert.NotNull(list.avatarTexture.Node.Parent!.Find("hero_avatar_figure_5"));
        game.Picture("scene-profile-avatars");
        // Checked while the list is open: no visible divider line may run across the stamina row.
        var pools = profile.avatarView.Avatar_stamina_row.ScreenBounds();
        Assert.DoesNotContain(profile.Node.GetAllInChildren<Sprite>(),
            line => line.SpriteName == "divider" && line.Node.ActiveInHierarchy && line.Node.ScreenBounds().Overlaps(pools));
        game.Tap(list.okButton);
        game.TakeOffer();
        game.Wait(1);

        Assert.Equal(5, Lord.Avatar);
        Assert.True(!list.isShow() && profile.avatarView.Node.ActiveSelf);
        Assert.NotNull(profile.avatarView.Avatar_avatar.Node.Parent!.Find("hero_avatar_figure_5"));
        Assert.Equal(1000 - StoreProxy.Instance.getStorePrice(AvatarItem), Lord.Gold);
        game.Wait(2);
        Assert.EndsWith("hero_ico_5", game.Hud.avatar.avatarIco.Texture!.Name);
    }

    [Fact]
    public void A_look_whose_preview_cannot_be_loaded_leaves_the_icons_usable()
    {
        using var game = Game.Start();
        var profile = OpenProfile(game);
        var list = profile.changeAvatarView;
        game.Tap(profile.avatarView.Avatar_changeavatar_btn);

        // Calls the selection directly with a number whose preview cannot be loaded. The icons
        // must not stay locked waiting for it.
        list.selectIco(99);
        game.Wait(1);

        Assert.All(list.icos.GetAllInChildren<Button>(), button => Assert.True(button.IsUsable));
    }

    [Fact]
    public void Two_levels_at_once_show_two_popups_in_turn_and_neither_again_after_a_restart()
    {
        // `KeepsWorld` lets the restart at the end come back to the same world; otherwise it could
        // not show that the closed cards stay closed.
        using var game = Game.Start(world => world.Player.Level(3), new GameOptions { KeepsWorld = true });
        // The lord starts at level 3, so the first two rows are skipped and the next two summed:
        // the cost of going from 3 to 4 and from 4 to 5, given in one gain.
        var needed = game.Server.Read(world => world.World.Tables.heroGDS.Skip(2).Take(2).Sum(row => row.XP_REQUIRED));
        var shown = new List<int>();

        game.Arrange(world => world.Player.Exp(needed));
        for (var popup = 0; popup < 2; popup++)
        {
            game.Wait(2.5);
            var view = game.Find<PlayerLevelupView>();
            shown.Add(view.to);
            Assert.NotEmpty(view.items);
            CardCorner.AssertCloseOnCorner(view);
            // The new level reads whole between the ribbon and the first gain, covered by neither.
            var (ribbon, level, gain) = (view.ribbon.Node.ScreenBounds(), view.levelLabel.Node.ScreenBounds(), view.powerLabel.Node.Parent!.ScreenBounds());
            // Vertical positions grow upwards here, so the level lies below the ribbon when its
            // top is not above the ribbon's bottom.
            Assert.True(level.Top <= ribbon.Bottom && level.Bottom >= gain.Top, $"the level at {level} meets the ribbon {ribbon} or the gain {gain}");
            // Each reward's name prints at its full size, clear of its neighbours'.
            var names = view.items.Select(item => item.name).OrderBy(name => name.Node.ScreenBounds().Left).ToList();
            Assert.All(names, name => Assert.True(name.Measure(name.Text) <= name.Width, $"{name.Text} is squeezed into {name.Width}"));
            Assert.All(names.Zip(names.Skip(1)), pair =>
                Assert.True(pair.Second.Node.ScreenBounds().Left - pair.First.Node.ScreenBounds().Right >= 20, "two names of rewards meet"));
            game.Picture(ContentID.PLAYERLEVELUPVIEW_CONTENT);
            // Claiming the first card makes way for the second, which the next round waits for.
            game.Tap(view.btnClaim);
        }

        Assert.Equal([4, 5], shown);
        game.Wait(2);
        Assert.False(game.Shows<PlayerLevelupView>());
        game.Restart();
        game.Wait(3);
        Assert.False(game.Shows<PlayerLevelupView>());
    }

    [Fact]
    public void A_levels_card_that_a_quit_took_away_comes_again_and_once_closed_stays_closed()
    {
        using var game = Game.Start(world => world.Player.Level(3), new GameOptions { KeepsWorld = true });
        // The third row alone is the cost of leaving level 3, so exactly one card is due, for
        // level 4.
        var needed = game.Server.Read(world => world.World.Tables.heroGDS.Skip(2).First().XP_REQUIRED);
        game.Arrange(world => world.Player.Exp(needed));
        game.Until(() => game.Shows<PlayerLevelupView>(), seconds: 3);

        // The card is still open when the game restarts, so it does not count as seen and must
        // return.
        game.Restart();
        game.Until(() => game.Shows<PlayerLevelupView>(), seconds: 5);
        Assert.Equal(4, game.Find<PlayerLevelupView>().to);
        // Closing with the back step counts as much as claiming: the card must not come after the
        // next restart.
        game.Back();
        game.Restart();
        game.Wait(3);
        Assert.False(game.Shows<PlayerLevelupView>());
    }

    [Fact]
    public void Another_lords_profile_shows_his_record_and_worn_pieces_and_offers_a_gift_only_with_a_seal()
    {
        // Declared outside because the arranging lambda assigns it. It holds the rival's cell, by
        // which he is chosen on the map and found again on the server.
        var rival = MapCoord.zero;
        using var game = Game.Start(world =>
        {
            var lord = world.Player.Rivals.First(other => other.Seniority >= 8);
            rival = world.Player.Item(ItemProxy.ID_SENDGIFT, 0).Beside(lord);
        });
        game.Choose(rival, MenuItemIcoConstants.USER_INFO);
        var profile = game.Find<PlayerInfoView>();
        var worn = game.Server.Read(world => world.World.Players.First(lord => lord.Cell == rival).Peek<Armoury>().Worn.Count());

        Assert.False(profile.IsOwn || profile.Title_changename_btn.Node.ActiveSelf || profile.descView.Desc_power_panel.ActiveSelf);
        Assert.False(profile.avatarView.Avatar_stamina_row.ActiveSelf || profile.btnSendGift.Node.ActiveSelf);
        // With the power panel hidden, the combat panel must move up into its place and leave no
        // gap.
        Assert.Equal(profile.descView.Desc_power_panel.LocalPosition, profile.descView.Desc_combat_panel.LocalPosition);
        Assert.Equal(worn, profile.equipLevels.Count(level => level.Node.ActiveSelf));
        Assert.All(
            profile.equipLevels.Zip(profile.equipLevelsBg).Where(slot => slot.First.Node.ActiveSelf),
            slot => Assert.True(slot.First.Width < slot.Second.Width, $"the level {slot.First.Text} keeps within its plate"));
        game.Picture("scene-profile-other");

        // The profile stays open while the item arrives, so the gift button has to appear by
        // itself.
        game.Arrange(world => world.Player.Item(ItemProxy.ID_SENDGIFT, 1));
        Assert.True(profile.btnSendGift.Node.ActiveSelf);
        // The rival may wear nothing, in which case there is no piece to tap and this step is
        // passed over.
        if (profile.equipLevels.FirstOrDefault(level => level.Node.ActiveSelf) is { } piece)
        {
            game.Tap(piece.Node.Parent!);
            Assert.True(game.Shows<UIItemTip>());
        }

        game.Tap(profile.btnSendGift);
        Assert.True(game.Shows<PlayerItemListView>());
    }
}
