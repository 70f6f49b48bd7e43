using Newtonsoft.Json;

namespace Zyr.Client.Tests.Services;

/// <summary>A content-delivery folder and an origin folder of small bundles, with a client that downloads from them.</summary>
internal sealed class BundleSite : TestStage
{
    public BundleVO Manifest { get; } = new();
    public string Cdn => Path.Combine(ScratchFolder, "cdn");
    public string Origin => Path.Combine(ScratchFolder, "origin");
    public string ManifestFile => Path.Combine(Origin, AssetBundleProxy.VERSION_PATH_ANDROID);

    public IEnumerable<string> CachedFiles => Directory.GetFiles(CacheManager.cacheDir).Select(file => Path.GetFileName(file)).Order();

    /// <summary>What downloads left beside the cache.</summary>
    public IEnumerable<string> Downloads =>
        Directory.Exists(CacheManager.cacheDir + "Downloads") ? Directory.GetFiles(CacheManager.cacheDir + "Downloads") : [];

    public static string FileOf(string folder, string bundle) => Path.Combine(folder, AssetBundleProxy.BUNDLE_PATH_ANDROID, bundle);

    /// <summary>Puts a bundle of one-pixel pictures on both servers.</summary>
    public BundleVO.Bundle Publish(string name, params string[] assets)
    {
        var file = AssetBundle.Pack([.. assets.Select(asset => new AssetBundle.Entry(asset, nameof(Texture), Texture.White.EncodePng()))]);
        AtomicFile.Write(FileOf(Cdn, name), file);
        AtomicFile.Write(FileOf(Origin, name), file);
        var bundle = new BundleVO.Bundle { name = name, hash = AssetBundle.HashOf(file), size = file.Length };
        foreach (var asset in assets)
            bundle.content[asset] = new() { name = $"{asset}.png", type = nameof(Texture) };
        Manifest.bundles.Add(bundle);
        return bundle;
    }

    /// <summary>Starts the client afresh on the same data folder, without a manifest.</summary>
    public AssetBundleProxy Launch()
    {
        Relaunch();
        (NetAPI.BUNDLE_SERVER, NetAPI.VERSION_SERVER) = ($"{new Uri(Cdn)}/", $"{new Uri(Origin)}/");
        Facade.Instance.RegisterProxy(new AssetBundleProxy());
        AssetBundleProxy.Instance.InitServerAddress();
        return AssetBundleProxy.Instance;
    }

    public void Start() => Launch().InitBundleData(JsonConvert.SerializeObject(Manifest));

    public void Settle() => Until(() => LoadManager.Instance.IsIdle);

    /// <summary>Asks for a picture and waits for the one answer.</summary>
    public Texture? Fetch(string asset)
    {
        var answers = new List<Texture?>();
        Bundles.LoadAsset<Texture>(this, asset, answers.Add);
        Settle();
        return Assert.Single(answers);
    }

    public int Warnings(string start) => Logged.Count(entry => entry.Level == LogLevel.Warning && entry.Message.StartsWith(start));

    protected override void Step(TimeSpan length)
    {
        Assert.True(SpinWait.SpinUntil(() => !NetworkDevice.Current.IsBusy, TimeSpan.FromSeconds(30)));
        base.Step(length);
        AssetBundleProxy.Instance.UpdateBundle();
    }
}
