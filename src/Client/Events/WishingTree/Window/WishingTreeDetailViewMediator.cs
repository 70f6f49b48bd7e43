/*
 * Turns the level definitions into rows of formatted text, kept in strList, and hands them to the
 * view with the tree's current level.
 */
namespace Zyr.Events;

/// <summary>Builds the table of the tree's levels once, and marks the tree's level in it.</summary>
public sealed class WishingTreeDetailViewMediator(WishingTreeDetailView view) : ZyrContentMediator<WishingTreeDetailView>(view)
{
    public const string NAME = "WishingTreeDetailViewMediator";

    private readonly List<string[]> strList = [];

    protected override void OnCreate()
    {
        SetTitle(I18n.T("common.wishingtree"));
        if (strList.Count == 0)
        {
            // The order must follow the view's headings, with the level first because setData
            // compares it.
            foreach (var row in GDSManager.Instance.wishingGDS)
                strList.Add([.. new[] { row.LEVEL, row.WISH_WOOD, row.WISH_FOOD, row.WISH_STONE, row.WISH_ORE, row.WISH_SILVER, row.FREE }
                    .Select(value => value.FormatWithComma())]);
        }
        View.initData(strList, WishingTreeProxy.Instance.wishVO.wish_level);
    }
}
