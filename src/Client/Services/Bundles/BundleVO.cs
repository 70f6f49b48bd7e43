namespace Zyr.AssetBundles;

/// <summary>The manifest of downloadable art, as read from JSON.</summary>
public sealed class BundleVO
{
    public List<Bundle> bundles = [];

    /// <summary>One bundle file and the assets in it, by the names the game asks for.</summary>
    public sealed class Bundle
    {
        public string name = "";
        public string hash = "";
        public long size;
        public bool isVariant;
        public OrderedDictionary<string, Asset> content = [];
    }

    /// <summary>One asset, with the names of those that must be loaded before it.</summary>
    public sealed class Asset
    {
        public string type = "";
        public string[]? deps;

        /// <summary>Kept without its extension: everything from the first dot on is dropped.</summary>
        public string name
        {
            get;
            set => field = value?.Split('.')[0] ?? "";
        } = "";
    }
}
