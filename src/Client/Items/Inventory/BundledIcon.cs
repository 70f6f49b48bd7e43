using System.Runtime.CompilerServices;

namespace Zyr.Items;

/// <summary>Icons travel in bundles under the last segment of their path; the whole path names a built-in fallback.</summary>
public static class BundledIcon
{
    // The icon last asked for each picture that owns its own load. Lists reuse their rows, so a picture may be asked for a
    // second icon before the first has arrived; the first, arriving late, would show the row's earlier entry.
    private static readonly ConditionalWeakTable<Picture, string> asked = [];

    /// <summary>Calls back with the placeholder at once, so that the icon's place is never blank, and again with the icon.</summary>
    public static void Load(string path, string placeholder, object owner, Action<Texture?>? callback)
    {
        callback?.Invoke(Resources.LoadTexture(placeholder));
        Load(path, owner, callback);
    }

    /// <summary>
    /// Tells a picture that owns its loads that it is now asked for no icon, as a reused row whose new entry has none or is drawn
    /// otherwise: an icon still on its way for its earlier entry is not shown when it arrives.
    /// </summary>
    public static void LoadNone(object owner)
    {
        if (owner is Picture asking)
            asked.AddOrUpdate(asking, "");
    }

    /// <summary>Calls back with the icon. An owner that is a picture shows the icon it was asked for last; any other owner gets every icon.</summary>
    public static void Load(string path, object owner, Action<Texture?>? callback)
    {
        if (owner is Picture asking)
            asked.AddOrUpdate(asking, path);
        Bundles.LoadAsset<Texture>(owner, path[(path.LastIndexOf('/') + 1)..], bundled =>
        {
            if (owner is Picture picture && asked.TryGetValue(picture, out var last) && last != path)
                return;
            if ((bundled ?? Resources.LoadTexture(path)) is { } icon)
            {
                callback?.Invoke(icon);
            }
        });
    }
}
