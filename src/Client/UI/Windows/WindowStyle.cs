/*
 * Ties each window look's template in WindowLooks to the style id a window is opened with;
 * ZyrFrame and ZyrWindow also compare some of these ids to choose behaviour.
 */
namespace Zyr.UI;

/// <summary>The looks that a window can have; <see cref="WindowLooks"/> builds them.</summary>
public static class WindowStyle
{
    public const string POP_SMALL_WINDOW = "popsmallwindow";
    /// <summary>
    /// Used when a request names no style; ZyrFrame.UpdateChrome keeps the HUD's strips sharp only
    /// while the last opened window has it.
    /// </summary>
    public const string POP_WINDOW = "popwindow";
    public const string POP_BIG_WINDOW = "popbigwindow";
    public const string NPC_WINDOW = "npcwindow";
    /// <summary>
    /// ZyrWindow.Present recuts the paper for tabs only under this style and BIG_TAB_WINDOW.
    /// </summary>
    public const string TAB_WINDOW = "poptabwindow";
    public const string POP_WISH_WINDOW = "popwishwindow";
    public const string BIG_TAB_WINDOW = "popbigtabwindow";
    public const string DETAIL_WINDOW = "detailwindow";
    public const string SMALL_DETAIL_WINDOW = "smalldetailwindow";
    public const string POP_ALLIANCE_WINDOW = "popalliancewindow";
    public const string TRANSFORM_WINDOW = "transformwindow";
    public const string TRANSFORM_BIG_WINDOW = "bigtransformwindow";
}
