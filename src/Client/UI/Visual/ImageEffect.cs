namespace Zyr.UI;

/// <summary>Shows pictures as locked or available.</summary>
public static class ImageEffect
{
    public static void TurnGray(Widget texture) => texture.Grey = true;

    public static void TurnNormal(Widget texture) => texture.Grey = false;
}
