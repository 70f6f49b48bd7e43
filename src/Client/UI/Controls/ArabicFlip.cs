namespace Zyr.UI;

/// <summary>Mirrors its node in a language that is read from right to left.</summary>
public sealed class ArabicFlip : Component
{
    public static void Mirror(Node node)
    {
        if (LanguageManager.isGameLangRTL())
            node.LocalScale = new Vector3(-1, 1, 1);
    }

    protected override void Awake() => Mirror(Node);
}
