/*
 * Builds the window's nodes and, on the way, fills the fields that the rest of the view works
 * with, such as the labels, the cards and the text effect. The tree stands on the left, with the
 * bar, cards and texts centred on a column to its right. Items and Starts run while the root is
 * being built, so their lists are set before Template returns.
 */
namespace Zyr.Events;

public sealed partial class WishingTreeView
{
    private const int TreeWidth = 340, TreeHeight = 420, Side = 380, SideWidth = 590, ItemGap = 12, ItemsTop = -140;

    /// <summary>The widest a card grows when few resources are shown; it grows as much taller.</summary>
    private const int WidestCard = 150, TallestCard = WishingTreeItem.Height + WidestCard - WishingTreeItem.Width;

    /// <summary>
    /// -140 - 218 / 2 = -249, the middle of the room kept for the tallest card, so smaller cards
    /// stay centred in it and the wait indicator sits over them.
    /// </summary>
    private const float ItemsMiddle = ItemsTop - TallestCard / 2f;
    private const int GroupsOfIcons = 5, IconsInGroup = 3;

    public static readonly ContentKey Content = new(ContentID.WISHING_TREE_CONTENT);

    [Template(ContentID.WISHING_TREE_CONTENT)]
    private static Node Template(WishingTreeView view)
    {
        var middle = Side + SideWidth / 2f;
        var root = Kit.Paper(
            Kit.Portrait(out view.tree, TreeWidth, TreeHeight).At(20, -20),
            Kit.Ribbon(TreeWidth - 60, out view.lblLevel).At(20 + TreeWidth / 2f, -TreeHeight + 6),
            Kit.HStack(
                10,
                view.lblFreeTimeText = Kit.Text(),
                view.lblFreeTimes = Kit.Heading().Toned(Tone.Good)).Aligned(Align.Centre).Pivoted(Pivot.Centre).At(middle, -40),
            view.slider = Kit.Bar(SideWidth - 40, BarColor.Gold).WithCaption(out view.lblProgress).At(middle, -92),
            Kit.HStack(ItemGap, [.. Items(view)]).Pivoted(Pivot.Centre).At(middle, ItemsMiddle),
            Kit.Paragraph(SideWidth - 40, I18n.T("wishingtree.ui.luck")).Centred().Pivoted(Pivot.Top).At(middle, ItemsTop - TallestCard - 22),
            view.btnDetail = Kit.PlainButton(view.ClickDetail, I18n.T("common.details")).At(middle, -490),
            Kit.Layer((view.textEffectTemp = WishingTreeTextEffect.Create()).At(20 + TreeWidth / 2f, -TreeHeight / 2f + 20).Node),
            view.indicator = Kit.Group().At(middle, ItemsMiddle),
            Kit.Group([.. Starts(view)]).At(20 + TreeWidth / 2f, -TreeHeight / 2f + 40));
        // The tree's picture is set by the out parameter above, so this has to follow the building
        // of the root.
        view.tree.Texture = Resources.RequireTexture("Textures/City/Scenery/wishing_tree");
        view.scale = view.tree.Node.Attach(new ScaleTween { From = Vector3.One, To = new Vector3(1.08f, 1.08f, 1), Duration = 0.25f, Style = TweenStyle.Once });
        // Finishing forward plays the swell back; finishing in reverse does nothing, which ends it
        // after one swell.
        view.scale.Finished += () => { if (view.scale.IsForward) view.scale.PlayReverse(); };
        return root;
    }

    private static IEnumerable<Node> Items(WishingTreeView view)
    {
        // Made into a list first, so that the view and the row share the same cards; enumerating
        // the query again would create new ones.
        view.itemList = [.. WishRules.Resources.Select(WishingTreeItem.Create)];
        return view.itemList.Select(item => item.Node);
    }

    // The icons of a wish set out from round the tree's crown, three for each time the wish was multiplied.
    private static IEnumerable<Node> Starts(WishingTreeView view)
    {
        view.arrEffect = [.. Enumerable.Range(0, GroupsOfIcons * IconsInGroup).Select(index =>
        {
            // Index 4 gives group 1, place 1, at (35, 32): odd rows are shifted by half a step of
            // 70.
            var (group, place) = (index / IconsInGroup, index % IconsInGroup);
            return new Node($"start{index}").At(-70 + 70 * place + (group % 2) * 35, 60 - 28 * group);
        })];
        return view.arrEffect;
    }
}
