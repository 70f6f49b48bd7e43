namespace Zyr.Items;

/// <summary>Icons travel in bundles under the last segment of their path; the built-in resource at the whole path is the fallback.</summary>
public static class BundledIcon
{
    public static void Load(string path, object owner, Action<Texture?>? callback) =>
        Bundles.LoadAsset<Texture>(owner, path[(path.LastIndexOf('/') + 1)..], bundled =>
        {
            if ((bundled ?? Resources.LoadTexture(path)) is { } icon)
            {
                callback?.Invoke(icon);
            }
        });
}
