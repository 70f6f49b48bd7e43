namespace Zyr.Client.Tests.Robustness;

/// <summary>The client's own files, spoiled between two runs: the game starts all the same, as the same player, and writes them afresh.</summary>
public sealed class DamagedFilesJourneys
{
    private const string Copy = "preferences.copy.json";

    [Fact]
    public void Damaged_preferences_bundles_and_stored_mail_are_rebuilt()
    {
        using var game = Game.Start(world => world.Player.MailOfEveryKind());
        game.OpenBag();
        var id = PlayerProxy.Instance.playerId;
        game.Stage.Dispose();
        var files = Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories).ToDictionary(file => file, File.ReadAllBytes);
        foreach (var (file, bytes) in files.Where(file => !file.Key.EndsWith(Copy)))
            File.WriteAllBytes(file, [.. bytes.Take(bytes.Length / 3).Select(b => (byte)(b ^ 0x5A))]);

        game.Expect("damaged");
        game.Relaunch();
        game.AwaitMainScene();
        game.OpenBag();
        Assert.Equal(id, PlayerProxy.Instance.playerId);
        Assert.True(MessageProxy.Instance.GetAllUnReadMessageCount() > 0);
        game.Stage.Dispose();

        // Bundles that this run did not open stay as they are until they are wanted.
        var rebuilt = files.Keys.Where(file => !file.Contains("WWWCache") || file.Contains("items")).ToList();
        Assert.All(rebuilt, file => Assert.True(
            File.Exists(file) && (file.Contains("kingdom_") || Content(file, File.ReadAllBytes(file)) == Content(file, files[file])), file));
    }

    [Fact]
    public void With_both_copies_of_the_preferences_damaged_the_game_is_still_the_same_lord()
    {
        using var game = Game.Start();
        var id = PlayerProxy.Instance.playerId;
        game.Stage.Dispose();
        foreach (var file in Directory.GetFiles(game.DataFolder, "preferences*.json"))
            File.WriteAllText(file, "{\"device_id\": ");

        game.Expect("damaged");
        game.Relaunch();
        game.AwaitMainScene();
        Assert.Equal(id, PlayerProxy.Instance.playerId);
        Assert.DoesNotContain(game.Logged, line => line.Message.Contains("identity was lost"));
    }

    /// <summary>
    /// Every value of both copies of the preferences turned into one that the game never writes: the game still starts as the same
    /// lord. Two megabytes of digits were once kept as the first device's id and sent inside the login, which the servers refused as
    /// too large, so the game tried again and again and never left the loading screen.
    /// </summary>
    [Theory]
    [InlineData("\"\"")]
    [InlineData("\"-2147483649\"")]
    [InlineData("\"كلمة {}[]\\\"\"")]
    [InlineData("huge")]
    [InlineData("1296")]
    [InlineData("{\"id\": [1]}")]
    public void A_lord_keeps_his_device_whatever_value_every_preference_is_given(string value)
    {
        using var game = Game.Start();
        var id = PlayerProxy.Instance.playerId;
        game.Stage.Dispose();
        var written = value == "huge" ? $"\"{new string('9', 2_000_000)}\"" : value;
        foreach (var file in Directory.GetFiles(game.DataFolder, "preferences*.json"))
        {
            var keys = System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(file))!.Keys;
            File.WriteAllText(file, $"{{{string.Join(", ", keys.Select(key => $"\"{key}\": {written}"))}}}");
        }

        game.Expect("damaged");
        game.Relaunch();
        game.AwaitMainScene();
        Assert.Equal(id, PlayerProxy.Instance.playerId);
    }

    /// <summary>
    /// A file of the game's own grown to gigabytes, as a spoilt disk or a careless copy may leave it: the game starts as the same lord
    /// all the same and writes afresh what it keeps. Read whole, the preferences stopped the start, as no array holds them, and the
    /// identity's file and the ledger of open purchases took all the memory there was on the way to the login and the store.
    /// </summary>
    [Theory]
    [InlineData("preferences.json")]
    [InlineData("device-id")]
    [InlineData("store/open-transactions.json")]
    public void A_file_of_gigabytes_in_the_place_of_a_small_one_is_passed_over_and_the_game_is_the_same_lord(string name)
    {
        using var game = Game.Start();
        var id = PlayerProxy.Instance.playerId;
        game.Stage.Dispose();
        var file = Path.Combine(game.DataFolder, name);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using (var huge = File.Create(file))
            huge.SetLength(3L << 30);

        game.Expect(name.StartsWith("store") ? "cannot be read" : "damaged");
        game.Relaunch();
        game.AwaitMainScene();
        Assert.Equal(id, PlayerProxy.Instance.playerId);
        game.Stage.Dispose();
        Assert.True(name.StartsWith("store") || new FileInfo(file).Length < 1 << 20);
    }

    /// <summary>
    /// A table that the server revised, kept in the cache and then spoilt there: the game downloads it again and plays on the server's
    /// table, at once and at the next start. It read the cache unchecked, and an empty or garbled table stopped the city on its first
    /// resource, a half one left the game on the table it came with for good, and one of gigabytes took all the memory.
    /// </summary>
    [Theory]
    [InlineData("empty")]
    [InlineData("noise")]
    [InlineData("half")]
    [InlineData("huge")]
    public void A_cached_table_spoilt_on_disk_is_downloaded_again(string damage)
    {
        using var game = Game.Start(world => world.ReviseTable("GDS_resources", text => text + "\n"));
        var revised = GDSManager.Instance.GetGDS("GDS_resources");
        game.Stage.Dispose();
        var cached = Directory.GetFiles(Path.Combine(game.DataFolder, "GDS", "kingdom_1")).Single();
        var bytes = File.ReadAllBytes(cached);
        if (damage == "huge")
        {
            using var huge = File.OpenWrite(cached);
            huge.SetLength(3L << 30);
        }
        else
            File.WriteAllBytes(cached, damage switch { "empty" => [], "noise" => [.. bytes.Select(b => (byte)(b ^ 0x5A))], _ => bytes[..(bytes.Length / 2)] });

        game.Expect("damaged");
        game.Relaunch();
        game.AwaitMainScene();
        Assert.Equal(revised, GDSManager.Instance.GetGDS("GDS_resources"));
        game.Stage.Dispose();
        Assert.Equal(bytes, File.ReadAllBytes(cached));
        game.Relaunch();
        game.AwaitMainScene();
        Assert.Equal(revised, GDSManager.Instance.GetGDS("GDS_resources"));
    }

    /// <summary>
    /// The stored mail's table replaced by one of other columns, or by a view, as an edit or another program may leave it: the store
    /// is made anew and the mail fetched again, where every reading of the mail failed on a missing column.
    /// </summary>
    [Theory]
    [InlineData("CREATE TABLE messages (id integer)")]
    [InlineData("CREATE TABLE messages (id integer, type integer, created_at integer, status integer, from_id integer)")]
    [InlineData("CREATE VIEW messages AS SELECT 1 AS id")]
    public void A_stored_mail_table_of_another_shape_is_made_anew_and_the_mail_fetched_again(string schema)
    {
        using var game = Game.Start(world => world.Player.MailOfEveryKind());
        var unread = MessageProxy.Instance.GetAllUnReadMessageCount();
        game.Stage.Dispose();
        var mail = Directory.GetFiles(game.DataFolder, "*.sqdb", SearchOption.AllDirectories).Single();
        using (var database = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={mail};Pooling=False"))
        {
            database.Open();
            using var command = database.CreateCommand();
            command.CommandText = $"DROP TABLE messages; {schema}";
            command.ExecuteNonQuery();
        }

        game.Expect("damaged");
        game.Relaunch();
        game.AwaitMainScene();
        Zyr.Client.Tests.Social.Mail.MailJourneys.OpenMail(game);
        Assert.Equal(unread, MessageProxy.Instance.GetAllUnReadMessageCount());
        Assert.NotEmpty(game.All<MessageListItem>());
    }

    // A device id is letters and digits only, so a half-written file, or a third of it spoilt into other letters, still reads as one.
    [Fact]
    public void A_half_written_identity_file_gives_way_to_the_identity_in_the_preferences()
    {
        using var game = Game.Start();
        var id = PlayerProxy.Instance.playerId;
        game.Stage.Dispose();
        var file = Path.Combine(game.DataFolder, "device-id");
        var device = File.ReadAllText(file);
        File.WriteAllText(file, device[..(device.Length / 3)]);

        game.Relaunch();
        game.AwaitMainScene();
        game.Stage.Dispose();
        Assert.Equal(device, File.ReadAllText(file));

        // With the preferences lost as well, the file alone still leads to the same lord, also as an editor saves it.
        foreach (var preferences in Directory.GetFiles(game.DataFolder, "preferences*.json"))
            File.Delete(preferences);
        File.WriteAllText(file, device + "\r\n", new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
        game.Relaunch();
        game.AwaitMainScene();
        Assert.Equal(id, PlayerProxy.Instance.playerId);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_game_whose_identity_is_gone_offers_to_take_back_the_lord_of_this_machine_or_begin_anew(bool takesBack)
    {
        using var game = Game.Start(world => world.Player.Castle(6));
        var (id, name, logins) = (PlayerProxy.Instance.playerId, PlayerProxy.Instance.Name, game.Requests(Cmd.VerifyLineServer));
        game.Stage.Dispose();
        foreach (var file in Directory.GetFiles(game.DataFolder, "preferences*.json").Append(Path.Combine(game.DataFolder, "device-id")))
            File.WriteAllBytes(file, [.. File.ReadAllBytes(file).Select(b => (byte)(b ^ 0x5A))]);

        game.Expect("damaged");
        game.Relaunch();
        game.Until(() => game.Shows<Alert>());
        game.Settle();
        var alert = game.Find<Alert>();
        Assert.Equal(HardCodeSystem.instance.GetTranslation("identity.lost.title"), alert.lblTitle.Text);
        Assert.Contains(name, alert.lblContent.Text);
        // The lord has no name of his own but the title and his number, and the title is not read twice.
        Assert.StartsWith(LordNames.Default, name);
        Assert.DoesNotContain(LordNames.Default + LordNames.Default, alert.lblContent.Text);
        Assert.Contains("6", alert.lblContent.Text);
        Assert.Equal(logins, game.Requests(Cmd.VerifyLineServer));
        game.Picture("scene-identity-lost");

        game.Tap(takesBack ? alert.btnOk : alert.btnCanel);
        game.AwaitMainScene();
        Assert.Equal(takesBack, PlayerProxy.Instance.playerId == id);
        game.Stage.Dispose();

        // The identity chosen is kept, so the next start is the same lord again and asks nothing.
        var chosen = PlayerProxy.Instance.playerId;
        game.Relaunch();
        game.AwaitMainScene();
        Assert.Equal(chosen, PlayerProxy.Instance.playerId);
    }

    /// <summary>
    /// A folder stands where the stored mail and the preferences belong: the game starts as the same lord and says nothing alarming,
    /// keeps its mail for the run, and keeps what changes in the preferences' copy, from which the next start reads it.
    /// </summary>
    [Fact]
    public void Folders_in_the_place_of_the_stored_mail_and_the_preferences_leave_the_mail_shown_and_the_preferences_kept()
    {
        using var game = Game.Start(world => world.Player.MailOfEveryKind());
        game.OpenBag();
        var (id, unread) = (PlayerProxy.Instance.playerId, MessageProxy.Instance.GetAllUnReadMessageCount());
        game.Arrange(world => world.Player.MailOfEveryKind());
        game.Stage.Dispose();
        var mail = Directory.GetFiles(game.DataFolder, "*.sqdb", SearchOption.AllDirectories).Single();
        foreach (var file in new[] { mail, Path.Combine(game.DataFolder, "preferences.json") })
        {
            File.Delete(file);
            Directory.CreateDirectory(file);
        }
        var signed = LastLoginTime(game);

        game.Relaunch();
        game.AwaitMainScene();
        game.OpenBag();
        Assert.Equal(id, PlayerProxy.Instance.playerId);
        Assert.True(MessageProxy.Instance.GetAllUnReadMessageCount() > unread);
        game.Stage.Dispose();
        Assert.True(LastLoginTime(game) > signed);

        game.Relaunch();
        game.AwaitMainScene();
        Assert.Equal(id, PlayerProxy.Instance.playerId);
    }

    [Theory]
    [InlineData("GDS")]
    [InlineData("GDS/kingdom_1")]
    [InlineData("Cache")]
    [InlineData("WWWCache")]
    public void A_file_where_a_cache_folder_belongs_is_named_and_the_game_plays_on_what_it_downloads(string folder)
    {
        using var game = Game.Start(world => world.ReviseTable("GDS_resources", text => text + "\n"));
        game.Stage.Dispose();
        var blocked = Path.Combine(game.DataFolder, folder);
        Directory.Delete(blocked, recursive: true);
        File.WriteAllText(blocked, "in the way");

        game.Relaunch();
        game.AwaitMainScene();
        Assert.EndsWith("\n\n", GDSManager.Instance.GetGDS("GDS_resources"));
        Assert.Contains(
            game.Logged, line => line.Level == LogLevel.Warning && line.Message.Contains($"cannot be made, as the file {blocked} stands in its way"));
        Assert.Equal("in the way", File.ReadAllText(blocked));
    }

    [Fact]
    public void A_folder_where_a_cached_table_belongs_is_named_and_the_game_plays_on_what_it_downloads()
    {
        using var game = Game.Start(world => world.ReviseTable("GDS_resources", text => text + "\n"));
        game.Stage.Dispose();
        var cached = Directory.GetFiles(Path.Combine(game.DataFolder, "GDS", "kingdom_1")).Single();
        File.Delete(cached);
        Directory.CreateDirectory(cached);

        game.Relaunch();
        game.AwaitMainScene();
        Assert.EndsWith("\n\n", GDSManager.Instance.GetGDS("GDS_resources"));
        Assert.Contains(game.Logged, line => line.Level == LogLevel.Warning && line.Message.Contains($"The file {cached} cannot be kept, as a folder"));
        Assert.True(Directory.Exists(cached));
    }

    private static int LastLoginTime(Game game) => int.Parse(System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, string>>(
        File.ReadAllBytes(Path.Combine(game.DataFolder, Copy)))!["last_login_time"]);

    // The preferences also note when the last login was signed, which a new login moves on.
    private static string Content(string file, byte[] bytes)
    {
        if (!file.Contains("preferences"))
            return Convert.ToHexString(bytes);
        var values = System.Text.Json.JsonSerializer.Deserialize<SortedDictionary<string, string>>(bytes)!;
        values.Remove("last_login_time");
        return string.Join('\n', values);
    }
}
