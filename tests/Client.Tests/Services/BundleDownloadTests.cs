/*
 * Follows bundles and their manifest from the served files through the cache to the textures a
 * game asks for, with faults put in at each stage. A test publishes bundles on its own BundleSite,
 * which holds a first address (Cdn), a fallback (Origin) and a data folder, then calls Start and
 * fetches assets. Changes to a published bundle's entry or files count from the next Start, so the
 * order of these steps matters. Tests of the manifest itself call Launch, set the cache breaker
 * and then LoadAssetBundle instead. Results are read from the textures, the cached files and the
 * logged warnings.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Zyr.LocalServer;

namespace Zyr.Client.Tests.Services;

public sealed class BundleDownloadTests : IDisposable
{
    private readonly BundleSite site = new();

    public void Dispose() => site.Dispose();

    [Fact]
    public void The_baked_item_icons_arrive_from_the_local_server()
    {
        using var server = ServerHost.Start(new ServerOptions { Clock = site.Clock });
        var proxy = site.Launch();
        NetAPI.BUNDLE_SERVER = NetAPI.VERSION_SERVER = server.Settings.Prod.BundleUrl;
        proxy.LoadAssetBundle(null);
        var icons = JsonUtil.ToObject<BundleVO>(Resources.LoadText(AssetBundleProxy.LOCAl_PATH_VERSION_PATH)!)!.bundles
            .Single(bundle => bundle.name == "icons/items").content.Keys;

        // The icon must be missing from the built-in resources, or the fetch below would prove
        // nothing about the download.
        Assert.Null(Resources.LoadTexture($"Textures/Item/{icons.Last()}"));
        Assert.Equal(100, site.Fetch(icons.Last())?.Width);
        Assert.Equal(0, site.Warnings(""));
    }

    [Theory]
    [InlineData("ui/main", "ui__main")]
    [InlineData("new-year__2", "new-year__2")]
    public void A_bundle_is_downloaded_once_for_each_hash(string name, string cachedAs)
    {
        var bundle = site.Publish(name, "sword");
        site.Start();
        Assert.Equal("sword", site.Fetch("sword")?.Name);
        // The cached file is named by hash and bundle name, with a slash written as two
        // underscores so that the cache stays one flat folder: "ui/main" ends in "ui__main".
        Assert.Equal([$"{bundle.hash}-{cachedAs}"], site.CachedFiles);

        // With the first address gone a download would log a warning, so a fetch without one was
        // answered from the cache.
        Directory.Delete(site.Cdn, recursive: true);
        site.Start();
        Assert.NotNull(site.Fetch("sword"));
        Assert.Equal(0, site.Warnings(""));

        bundle.hash = "77aa";
        // Nothing is fetched after this start: the start itself removes the file kept under the
        // old hash.
        site.Start();
        Assert.Empty(site.CachedFiles);
    }

    [Fact]
    public void An_open_bundle_answers_its_other_assets_from_their_own_bytes_in_its_cached_copy()
    {
        var bundle = site.Publish("icons", "sword", "shield");
        site.Start();
        Assert.NotNull(site.Fetch("sword"));

        // Were the whole file read and checked again, the spoiled sword would refuse it, and the gone copies leave the shield unanswered.
        var cache = $"{CacheManager.cacheDir}{bundle.hash}-icons";
        // The sword was published first, so the first picture data in the file is the sword's and
        // the shield's bytes stay whole.
        Spoil(cache, bytes => bytes.AsSpan().IndexOf("IDAT"u8));
        Directory.Delete(site.Cdn, recursive: true);
        Directory.Delete(site.Origin, recursive: true);
        Assert.Equal("shield", site.Fetch("shield")?.Name);
        Assert.Equal(0, site.Warnings(""));

        // Once nothing holds the bundle, it is read afresh.
        Bundles.UnloadAsset<Texture>("sword", site, immediate: true);
        Bundles.UnloadAsset<Texture>("shield", site, immediate: true);
        Bundles.HeartBeat();
        // Both releases and the heartbeat have closed the bundle, so the whole file is read and
        // checked again. The spoiled byte now fails it, and neither address is left to replace it.
        Assert.Null(site.Fetch("sword"));
    }

    [Theory]
    [InlineData("gone")]
    [InlineData("changed")]
    public void An_open_bundle_whose_cached_copy_has_gone_or_changed_is_fetched_again(string fault)
    {
        // The shield goes first here, so that the last picture data in the file, spoiled below,
        // belongs to the sword, which has not been asked for yet.
        var bundle = site.Publish("icons", "shield", "sword");
        site.Start();
        Assert.NotNull(site.Fetch("shield"));

        var cache = $"{CacheManager.cacheDir}{bundle.hash}-icons";
        if (fault == "gone")
            File.Delete(cache);
        else
            Spoil(cache, bytes => bytes.AsSpan().LastIndexOf("IDAT"u8));
        Assert.Equal("sword", site.Fetch("sword")?.Name);

        Assert.Equal(1, site.Warnings("The cached copy of an open bundle has gone or changed"));
        // The new download also takes the place of the faulty copy on disk, byte for byte.
        Assert.Equal(File.ReadAllBytes(BundleSite.FileOf(site.Cdn, "icons")), File.ReadAllBytes(cache));
    }

    // Changes a byte of the pixels of one of a bundle's pictures, given where that picture's data begins.
    private static void Spoil(string file, Func<byte[], int> pixels)
    {
        var bytes = File.ReadAllBytes(file);
        // Six bytes on lies past the four letters of the chunk's name and the two-byte zlib
        // header, within the compressed pixels. Flipping one bit leaves the length as it was, so
        // only a check of the content can notice. The caller's search must find its mark: a result
        // of -1 would change byte 5 of the file instead.
        bytes[pixels(bytes) + 6] ^= 0x10;
        File.WriteAllBytes(file, bytes);
    }

    [Theory]
    [InlineData("Net")]
    [InlineData("Length")]
    public void A_dead_or_wrong_first_address_falls_back_to_the_origin(string fault)
    {
        site.Publish("icons", "sword");
        // A missing file gives the fault "Net", and one byte more than the manifest's size gives
        // "Length".
        if (fault == "Net")
            File.Delete(BundleSite.FileOf(site.Cdn, "icons"));
        else
            File.AppendAllText(BundleSite.FileOf(site.Cdn, "icons"), "x");
        site.Start();

        Assert.NotNull(site.Fetch("sword"));
        // A single warning, naming the first address, shows that the origin answered without a
        // fault of its own.
        Assert.Equal(1, site.Warnings($"A bundle could not be loaded ({fault}): {BundleConfig.BUNDLE_CDN_PATH}icons"));
        Assert.Single(site.CachedFiles);
    }

    [Theory]
    [InlineData("the cache", 1)]
    [InlineData("the first address", 1)]
    [InlineData("every address", 0)]
    public void Bytes_changed_in_place_are_refused_and_fetched_again(string where, int cached)
    {
        var bundle = site.Publish("icons", "sword");
        site.Start();
        Assert.NotNull(site.Fetch("sword"));
        var cache = Path.Combine(CacheManager.cacheDir, Assert.Single(site.CachedFiles));
        var good = File.ReadAllBytes(cache);
        var files = where switch
        {
            "the cache" => [cache],
            "the first address" => [BundleSite.FileOf(site.Cdn, "icons")],
            _ => new[] { cache, BundleSite.FileOf(site.Cdn, "icons"), BundleSite.FileOf(site.Origin, "icons") },
        };
        // The ninth byte from the end changes and the length does not, so the size check passes
        // and only the hash can refuse the file. In a file of 200 bytes that is index 191.
        foreach (var file in files)
            File.WriteAllBytes(file, [.. good.Select((b, i) => i == good.Length - 9 ? (byte)(b ^ 0x10) : b)]);
        // The spoiled cache is left for the next start to find. In the other cases it is deleted,
        // so that the game has to go to the addresses.
        if (where != "the cache")
            File.Delete(cache);

        site.Start();
        Assert.Equal(cached == 1, site.Fetch("sword") is not null);
        Assert.True(site.Warnings("A bundle could not be loaded (Hash)") > 0);
        Assert.Equal(cached, site.CachedFiles.Count());
        Assert.Empty(site.Downloads);
        if (cached == 1)
            Assert.Equal(good, File.ReadAllBytes(cache));
        // The manifest's hash is that of the bytes saved before the damage, so the comparison
        // above is with a copy the manifest vouches for.
        Assert.Equal(bundle.hash, AssetBundle.HashOf(good));
    }

    [Fact]
    public void Where_the_cache_cannot_be_made_a_download_still_answers_for_this_run()
    {
        site.Publish("icons", "sword", "shield");
        site.Launch();
        // The folder's path ends in a slash, which is trimmed to name the folder itself. A plain
        // file standing there keeps the directory from being made.
        File.WriteAllText(CacheManager.cacheDir.TrimEnd('/'), "in the way");
        site.Start();

        Assert.Equal("sword", site.Fetch("sword")?.Name);
        Assert.Equal("shield", site.Fetch("shield")?.Name);
        // Two assets were asked for, yet the trouble is told once.
        Assert.Equal(1, site.Warnings($"The folder {CacheManager.cacheDir} cannot be made"));
    }

    [Fact]
    public void When_every_address_fails_the_owner_gets_nothing_and_later_downloads_start_at_the_origin()
    {
        site.Publish("icons", "sword");
        File.Delete(BundleSite.FileOf(site.Cdn, "icons"));
        // The origin's file is only moved aside, so it can be put back below, while the first
        // address stays without its file for the whole test.
        File.Move(BundleSite.FileOf(site.Origin, "icons"), BundleSite.FileOf(site.Origin, "away"));
        site.Start();

        Assert.Null(site.Fetch("sword"));
        Assert.Equal(5, LoadProcessor.CurrentLoadCDNFailCount);

        var warnings = site.Warnings("");
        File.Move(BundleSite.FileOf(site.Origin, "away"), BundleSite.FileOf(site.Origin, "icons"));
        Assert.NotNull(site.Fetch("sword"));
        // Had the second fetch begun at the first address, its missing file would have added a
        // warning. The count stays, so the origin was asked first. The fetch also shows that an
        // earlier failure does not keep an asset from being asked for again without a new start.
        Assert.Equal(warnings, site.Warnings(""));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    public void A_damaged_cache_file_is_replaced_at_once(int lengthError)
    {
        var bundle = site.Publish("icons", "sword");
        var cached = $"{CacheManager.cacheDir}{bundle.hash}-icons";
        // With -1 the file is a byte short and its length gives it away. With 0 the length is
        // right but the bytes are all zero, so only the content can.
        AtomicFile.Write(cached, new byte[bundle.size + lengthError]);
        site.Start();

        Assert.NotNull(site.Fetch("sword"));
        Assert.Equal(File.ReadAllBytes(BundleSite.FileOf(site.Cdn, "icons")), File.ReadAllBytes(cached));
    }

    [Theory]
    [InlineData("icons", "../escape")]
    [InlineData(@"..\..\icons", "9f3c")]
    public void A_manifest_entry_that_leads_out_of_the_cache_is_refused(string name, string hash)
    {
        // The bundle is published under a plain name, and only then is its manifest entry changed,
        // before the start that reads it.
        var bundle = site.Publish("icons", "sword");
        (bundle.name, bundle.hash) = (name, hash);
        site.Start();

        Assert.Null(site.Fetch("sword"));
        // The search covers the whole data folder and not just the cache, since "../escape" would
        // put the file "escape-icons" one folder higher.
        Assert.Empty(Directory.GetFiles(site.DataFolder, "*icons", SearchOption.AllDirectories));
        Assert.Contains(site.Logged, entry => entry.Message.StartsWith("Unsafe bundle name"));
    }

    [Fact]
    public void A_second_bundle_of_the_same_name_is_left_out_whole_with_one_error()
    {
        site.Publish("icons", "sword");
        site.Publish("second", "shield", "sword").name = "icons";
        site.Start();

        // The shield is in the second bundle alone, so its absence shows that the bundle was
        // dropped whole and not just for the sword that both have.
        Assert.False(VersionManager.Instance.IsInVersion("shield"));
        Assert.Equal("sword", site.Fetch("sword")?.Name);
        var url = VersionManager.Instance.GetBundle("sword")!.cdn_url;
        Assert.Equal([VersionManager.DUPLICATE_BUNDLE + url], site.Logged.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message));
    }

    [Fact]
    public void A_waiting_player_overtakes_background_caching_which_then_resumes()
    {
        site.Publish("first", "a");
        site.Publish("second", "b");
        site.Publish("third", "c", "d");
        site.Start();
        VersionManager.Instance.BackgroundLoad();
        // Background caching gets some frames to begin before the player asks for assets of the
        // last bundle.
        site.Frames();

        var answers = new List<(string?, int)>();
        foreach (var asset in (string[])["d", "c"])
            Bundles.LoadAsset<Texture>(site, asset, texture => answers.Add((texture?.Name, site.CachedFiles.Count())));
        site.Settle();

        // The number beside each name is the count of cached files at the moment of the answer.
        // Zero means that the player was answered before any bundle, even the one asked for, had
        // been written to the cache. The answers are sorted because their order is not under test.
        Assert.Equal([("c", 0), ("d", 0)], answers.Order());
        Assert.Equal(3, site.CachedFiles.Count());
    }

    [Fact]
    public void A_variant_bundle_answers_with_its_main_asset_from_the_first_template_request_on()
    {
        site.Publish("variant", "main", "b", "c").isVariant = true;
        site.Start();
        var answers = new List<string?>();

        // The order of these requests is the point: "b" comes before the template request and gets
        // null, while "c" comes after it and gets the main asset, though both are asked for as
        // textures.
        foreach (var (asset, type) in new[] { ("b", typeof(Texture)), ("main", typeof(Template)), ("c", typeof(Texture)) })
            LoadManager.Instance.Load(asset, type, loaded => answers.Add((loaded as Texture)?.Name), LoadManager.LoadType.Load);
        site.Settle();

        Assert.Equal([null, "main", "main"], answers);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"bundles\":[{")]
    [InlineData("[1,2,3]")]
    [InlineData("{\"bundles\":[null]}")]
    [InlineData("{\"bundles\":[{\"name\":null,\"hash\":\"9f3c0\",\"content\":{}}]}")]
    [InlineData("{\"bundles\":[{\"name\":\"icons\",\"hash\":\"9f3c0\",\"content\":{\"served\":null}}]}")]
    [InlineData("{\"bundles\":[{\"name\":\"icons\",\"size\":99999999999999999999}]}")]
    public void A_damaged_served_manifest_is_neither_installed_nor_kept_and_the_next_start_asks_again(string served)
    {
        site.Publish("icons", "served");
        File.WriteAllText(site.ManifestFile, served);
        Assert.False(KnowsServedAsset());
        Assert.Equal(1, site.Warnings("The downloaded bundle manifest is damaged"));
        Assert.DoesNotContain(site.Logged, entry => entry.Level is LogLevel.Error or LogLevel.Exception);

        // The next launch finds a good manifest served. Had the damaged one been kept, the asset
        // would still be unknown.
        File.WriteAllText(site.ManifestFile, JsonConvert.SerializeObject(site.Manifest));
        Assert.True(KnowsServedAsset());

        bool KnowsServedAsset()
        {
            var proxy = site.Launch();
            // The manifest is downloaded from this value on; at 2 the game keeps to the one it
            // has, as the next test shows.
            ZyrVersion.bundle_version_cachebreaker = 3;
            proxy.LoadAssetBundle(null);
            site.Wait(5);
            return VersionManager.Instance.IsInVersion("served");
        }
    }

    [Fact]
    public void From_cache_breaker_three_the_manifest_is_downloaded_kept_and_replaced_when_damaged()
    {
        site.Publish("icons", "served");
        var json = JsonConvert.SerializeObject(site.Manifest);
        File.WriteAllText(site.ManifestFile, json);
        var cached = Path.Combine(site.DataFolder, "Cache", "bundle_version", "3_3.1.4.json");

        Assert.False(KnowsServedAsset(cacheBreaker: 2));
        // A cut-off manifest lies where the kept one belongs, so the start at 3 has to notice it
        // and download another over it.
        AtomicFile.Write(cached, "{\"bundles\":[{"u8);
        Assert.True(KnowsServedAsset(cacheBreaker: 3));
        Assert.Equal(json, File.ReadAllText(cached));
        // With nothing served any more, only the kept copy can make the asset known.
        File.Delete(site.ManifestFile);
        Assert.True(KnowsServedAsset(cacheBreaker: 3));

        // Grown to gigabytes, it was read whole and took all the memory there was.
        File.WriteAllText(site.ManifestFile, json);
        using (var huge = File.OpenWrite(cached))
            huge.SetLength(3L << 30);
        Assert.True(KnowsServedAsset(cacheBreaker: 3));
        Assert.Equal(json, File.ReadAllText(cached));

        bool KnowsServedAsset(int cacheBreaker)
        {
            var (proxy, isInstalled) = (site.Launch(), false);
            ZyrVersion.bundle_version_cachebreaker = cacheBreaker;
            proxy.LoadAssetBundle(() => isInstalled = true);
            // Waits for the callback, which must therefore come whether the manifest is
            // downloaded, read from the cache or left as it was.
            site.Until(() => isInstalled);
            return VersionManager.Instance.IsInVersion("served");
        }
    }

    /// <summary>The seeds of the spoiled manifests below; ZYR_MANIFEST_SEEDS (a comma-separated list) runs others.</summary>
    public static TheoryData<int> ManifestSeeds =>
        [.. (Environment.GetEnvironmentVariable("ZYR_MANIFEST_SEEDS") ?? "1,2,3,4,5,6").Split(',').Select(int.Parse)];

    /// <summary>
    /// A manifest served with some of its values turned into edges of their kind, other kinds or nothing, members missing, or cut
    /// short: it is installed or passed by, and each picture asked for is answered, from a bundle or without one, with no error.
    /// </summary>
    [Theory]
    [MemberData(nameof(ManifestSeeds))]
    public void A_manifest_spoiled_from_a_seed_fails_nothing_and_every_picture_is_answered(int seed)
    {
        site.Publish("icons", "sword", "shield");
        site.Publish("ui/main", "served");
        site.Publish("new-year__2", "lantern");
        File.WriteAllText(site.ManifestFile, Spoiled(JsonConvert.SerializeObject(site.Manifest), new Random(seed)));

        var proxy = site.Launch();
        ZyrVersion.bundle_version_cachebreaker = 3;
        proxy.LoadAssetBundle(null);
        site.Wait(5);
        var answers = new List<Texture?>();
        foreach (var asset in (string[])["sword", "shield", "served", "lantern"])
            Bundles.LoadAsset<Texture>(site, asset, answers.Add);
        site.Wait(10);
        // A null counts as an answer: a picture may be missing, but no request may be left
        // waiting.
        Assert.Equal(4, answers.Count);
        // A bundle whose name or hash would lead out of the cache, or whose name an earlier bundle has, is refused as the error it is.
        Assert.DoesNotContain(site.Logged, entry => entry.Level is LogLevel.Error or LogLevel.Exception
            && !entry.Message.StartsWith("Unsafe bundle name") && !entry.Message.StartsWith(VersionManager.DUPLICATE_BUNDLE));
    }

    private static string Spoiled(string json, Random chance)
    {
        // One seed in six or so cuts the text short. The length drawn is below the full one, so at
        // least one character goes, and a draw of 0 leaves nothing.
        if (chance.Next(6) == 0)
            return json[..chance.Next(json.Length)];
        JToken[] oddities = [0, -1, long.MaxValue, 1e300, "", "../..", new string('x', 3000), JValue.CreateNull(), new JArray(), new JObject(), true];
        var manifest = JToken.Parse(json);
        // The list is made once, before any change, so later draws may pick a value that has
        // already been replaced or removed with its member.
        var values = manifest.SelectTokens("..*").ToList();
        for (var spoiled = chance.Next(1, 5); spoiled > 0; spoiled--)
        {
            var value = values[chance.Next(values.Count)];
            // A value without a parent is the root or one already replaced, and neither can be
            // replaced in its place. The draw is still used up, so fewer changes may be made than
            // were drawn.
            if (value.Parent is null)
                continue;
            // About one draw in four removes the member with its name, if the value belongs to
            // one; the others put an oddity in the value's place. A removed member is still its
            // value's parent but has none itself, so both branches check for that and leave it
            // alone.
            if (chance.Next(4) == 0 && value.Parent is JProperty member && member.Parent is not null)
                member.Remove();
            else if (value.Parent is not JProperty { Parent: null })
                value.Replace(oddities[chance.Next(oddities.Length)].DeepClone());
        }
        return manifest.ToString(Formatting.None);
    }
}
