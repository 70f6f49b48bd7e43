namespace Zyr.City;

/// <summary>Shows each part of a building, such as its walls and its lit windows, as painted for the band of its level.</summary>
/// <param name="parts">Each with the path of its pictures up to the band's number.</param>
public sealed class BaseSlot(params (PictureRenderer Renderer, string Path)[] parts) : Component
{
    public void ShowLevel(int level)
    {
        foreach (var (renderer, path) in parts)
            renderer.Texture = Resources.RequireTexture($"{path}{ResourceManager.GetCityBuildingTextureIndexByLevel(level)}");
    }
}
