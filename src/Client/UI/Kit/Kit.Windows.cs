namespace Zyr.UI;

public static partial class Kit
{
    /// <summary>The root of a content with a size of its own: windows centre it, and the small ones draw their frame round it.</summary>
    public static Node Paper(int width, int height, params ReadOnlySpan<Node> children) =>
        Paper(children).With(new ReportLayout { width = width, height = height });

    /// <summary>Another content as a part of this one, such as the page of a tab.</summary>
    public static T Nested<T>(string contentId) where T : ZyrContent => Templates.Get(contentId).Build().Get<T>()!;

    /// <summary>A hidden help pop-up, which stands in the middle of the screen when it is shown. Put it last, over the paper.</summary>
    public static UIHelpContent HelpPopup() => UIHelpContent.Template.Build().Get<UIHelpContent>()!;

    /// <summary>Makes a widget show a tip when it is tapped.</summary>
    public static T WithTip<T>(this T icon, Func<(string Title, string Desc)> tip) where T : Widget => icon.OnTap(() =>
    {
        var (title, desc) = tip();
        UIItemTip.Show(title, desc, icon);
    });
}
