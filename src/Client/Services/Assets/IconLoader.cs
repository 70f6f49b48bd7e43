namespace Zyr.Services;

/// <summary>Loads a picture that travels in a bundle without ever leaving its place blank.</summary>
public static class IconLoader
{
    /// <summary>
    /// Calls back at once with the placeholder, and again with the bundle's picture named by the last part of the path. When no bundle
    /// has it, the built-in picture at the path is used. Without an owner the HUD holds the picture.
    /// </summary>
    public static void Load(string path, string placeholder, Action<Texture?>? callback, Node? owner)
    {
        callback?.Invoke(Resources.LoadTexture(placeholder));
        Bundles.LoadAsset<Texture>(owner ?? MainGame.Instance?.chrome?.Node, Path.GetFileName(path), bundled =>
        {
            if ((bundled ?? Resources.LoadTexture(path)) is { } texture)
            {
                callback?.Invoke(texture);
            }
        });
    }
}
