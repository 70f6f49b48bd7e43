namespace Zyr.UI;

public static partial class Utils
{
    private const int TabBarHeight = 50, PaperOverTabs = 10;

    /// <summary>Advances the dots after the text of a pending action, keeping its start in place.</summary>
    public static void updateDoingText(Label label)
    {
        var (text, width) = (label.Text, label.Width);
        label.Text = text.EndsWith("...") ? text[..^2] : text + (text.EndsWith('.') ? "." : "...");
        if (label.Pivot is Pivot.Top or Pivot.Centre or Pivot.Bottom)
            label.Node.X += (label.Width - width) / 2f;
    }

    /// <summary>Makes room for a row of tabs above a window's paper.</summary>
    public static void setHNavigationWindowPaper(ZyrWindow window) => CutPaperTop(window, TabBarHeight, PaperOverTabs);

    public static void resumeHNavigationWindowPaper(ZyrWindow window) => CutPaperTop(window, 0, 0);

    /// <summary>Floats a gain upwards in green, or a loss downwards in red.</summary>
    public static void ShowHud(FloatingText text, long diff)
    {
        const float Drift = 40, StaySeconds = 0.3f;
        (text.FontSize, text.Effect) = (24, TextEffect.Outline);
        if (diff == 0)
            return;
        var keys = text.OffsetCurve.Keys;
        keys[^1] = (keys[^1].Time, Math.Sign(diff) * Drift);
        text.EffectColor = diff > 0 ? ColorConstants.COST_GREEN_COLOR_OUTLINE : ColorConstants.COST_RED_COLOR_OUTLINE;
        text.Add($"{diff:+#,0;-#,0}", diff > 0 ? ColorConstants.COST_GREEN_COLOR_TINT : ColorConstants.COST_RED_COLOR_TINT, StaySeconds);
    }

    private static void CutPaperTop(ZyrWindow window, int cut, int depth)
    {
        if (window.bg.paper is not { } paper)
            return;
        paper.Depth = depth;
        if (paper.Width is ReportLayout.UsualWidth or ReportLayout.BigWidth)
            paper.Height = (paper.Width == ReportLayout.BigWidth ? ReportLayout.BigHeight : ReportLayout.UsualHeight) - cut;
    }
}
