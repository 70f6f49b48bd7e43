/*
 * Builds a swiped emoji picker and reports the code of a tapped emoji through clickEmoji. Build
 * wires the list to its pages, but the dots appear only once Init runs; Init can run again and
 * stays on the page last shown. A tap goes from the page's own event through the panel's handler
 * to the panel's subscribers. currentIndex ties the list to the dots, which are found by page
 * number as node name.
 */
namespace Zyr.Social;

/// <summary>
/// The chat's 84 emoji on four pages of three rows of seven, swiped through, with a dot for each page. A tap adds the emoji's code
/// ("#" and its number in three digits), which every label draws as its picture, to what is being typed.
/// </summary>
public sealed class ChatEmojiPanel : Component
{
    public const int eachPageNum = 21, totalNum = 84, PerRow = 7, StepX = 90, StepY = 76;

    /// <summary>
    /// The row count is an integer division, 21 / 7 = 3, so eachPageNum must stay a multiple of
    /// PerRow or the height loses a row.
    /// </summary>
    public const int PageWidth = PerRow * StepX, PageHeight = eachPageNum / PerRow * StepY;
    public const int Width = PageWidth + 40, Height = PageHeight + 62;

    private const int DotStep = 38, EmojiSide = 58;

    public ZyrListView listView = null!;
    public ChatEmojiPageItem pageItemTemplate = null!;
    public Node pagePointsParent = null!;
    /// <summary>
    /// -1 until the first Init, meaning no dot has been lit yet.
    /// </summary>
    public int currentIndex = -1;

    public event Action<string>? clickEmoji;

    /// <summary>
    /// Rounds up so that a partly filled page counts: 84 gives 104 / 21 = 4, while 85 would give 5.
    /// </summary>
    public int pageCount => (totalNum + eachPageNum - 1) / eachPageNum;

    public static string Code(int number) => $"#{number:000}";

    public void Init()
    {
        InitPagePoints();
        listView.ReloadData();
        listView.Focus(Math.Max(currentIndex, 0), 0, instant: true);
        HandleOnFinished();
    }

    /// <summary>
    /// The old dot is put out before currentIndex is overwritten, since afterwards its page would
    /// be forgotten.
    /// </summary>
    public void HandleOnFinished()
    {
        if (currentIndex >= 0 && Dot(currentIndex) is { } lit)
            lit.SpriteName = "common_lightoff";
        currentIndex = listView.FocusedItemIndex;
        Dot(currentIndex)?.SpriteName = "common_lighton";
    }

    private Sprite? Dot(int page) => pagePointsParent.Find($"{page}")?.Get<Sprite>();

    private void InitPagePoints()
    {
        foreach (var dot in pagePointsParent.Children)
            dot.Get<Sprite>()!.SpriteName = "common_lightoff";
        for (var i = 0; i < pageCount; i++)
        {
            if (pagePointsParent.Find($"{i}") is not { } dot)
                pagePointsParent.Add(dot = Kit.Sprite("common_lightoff", 16, 16).Named($"{i}").Node);
            // Centres the row on the parent: four dots stand at -57, -19, 19 and 57.
            dot.At((i - (pageCount - 1) * 0.5f) * DotStep, 0);
        }
        foreach (var extra in pagePointsParent.Children.Where(dot => int.TryParse(dot.Name, out var page) && page >= pageCount).ToList())
            extra.Destroy();
    }

    private void ClickEmojiHandler(string code) => clickEmoji?.Invoke(code);

    public static ChatEmojiPanel Build()
    {
        var panel = new ChatEmojiPanel();
        panel.pageItemTemplate = Kit.Prototype<ChatEmojiPageItem>(ChatEmojiPageItem.Template);
        panel.listView = Kit.Carousel(PageWidth, PageHeight, panel.pageItemTemplate);
        panel.listView.numOfRows = _ => panel.pageCount;
        panel.listView.itemForRowAtIndexPath = (list, index) => list.ReuseOrCreate(panel.pageItemTemplate, page => page.clickEmoji += panel.ClickEmojiHandler)
            .Set(page => page.Create(index, panel.pageCount));
        panel.listView.onListViewDragFinished = panel.HandleOnFinished;
        var root = Kit.DarkPlate(Width, Height,
            panel.listView.Node.At(20, -14),
            panel.pagePointsParent = new Node().At(Width / 2f, -Height + 24)).Solid();
        root.Node.Attach(panel);
        return panel;
    }

    /// <summary>One page of emoji.</summary>
    public sealed class ChatEmojiPageItem : ViewListItem
    {
        public readonly List<Sprite> emojiList = [];
        public Node holder = null!;

        public event Action<string>? clickEmoji;

        public static Node Template(ChatEmojiPageItem page) => Kit.Area(PageWidth, PageHeight, page.holder = new Node());

        public void Create(int pageIndex, int pageCount)
        {
            Clear();
            // The last page takes what remains, here 84 - 63 = 21; a total of 80 would leave it
            // 17.
            var count = pageIndex == pageCount - 1 ? totalNum - pageIndex * eachPageNum : eachPageNum;
            float x = 0, y = 0;
            // k is the emoji's number across all pages, so page 1 runs from 21 to 41. The row
            // break below tests k too, which fits only while each page starts on a multiple of
            // PerRow.
            for (var k = pageIndex * eachPageNum; k < pageIndex * eachPageNum + count; k++)
            {
                var code = Code(k);
                var emoji = Kit.Icon(code, EmojiSide).Named(code).OnTap(() => clickEmoji?.Invoke(code));
                emoji.Node.At(StepX / 2f + x, -StepY / 2f + y);
                holder.Add(emoji.Node);
                emojiList.Add(emoji);
                (x, y) = (k + 1) % PerRow == 0 ? (0, y - StepY) : (x + StepX, y);
            }
        }

        /// <summary>
        /// A reused page still holds its former emoji, so they go before new ones are added.
        /// </summary>
        private void Clear()
        {
            for (var i = emojiList.Count - 1; i >= 0; i--)
                emojiList[i].Node.Destroy();
            emojiList.Clear();
        }
    }
}
