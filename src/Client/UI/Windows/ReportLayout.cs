namespace Zyr.UI;

/// <summary>On a content's root: the size that it is laid out for.</summary>
public sealed class ReportLayout : Component
{
    public const int UsualWidth = 1000, UsualHeight = 556;
    public const int BigWidth = 1100, BigHeight = 612;

    /// <summary>How far under the paper's top a big window's tabs stand, and the room that each of its pages has below them.</summary>
    public const int TabsTop = 16, BigPageHeight = BigHeight - TabsTop - Kit.TabBarHeight;

    public int width = UsualWidth;
    public int height = UsualHeight;
}
