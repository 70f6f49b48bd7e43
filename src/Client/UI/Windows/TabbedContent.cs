namespace Zyr.UI;

/// <summary>
/// A content whose tabs stand over the top of the window's paper, which its mediator cuts for them: it gives the paper back whole
/// as it goes, since the window's other contents have no tabs.
/// </summary>
public abstract class TabbedContent : ZyrContent
{
    protected override void OnDisable()
    {
        if (window.Exists())
            Utils.resumeHNavigationWindowPaper(window);
        base.OnDisable();
    }
}
