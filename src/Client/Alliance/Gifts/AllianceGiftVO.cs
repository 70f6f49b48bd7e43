namespace ZyrView;

/// <summary>The player's alliance gifts, with the alliance's gift level read live.</summary>
public sealed class AllianceGiftVO : ZyrViewVO
{
    public List<GiftItem> items = [];

    public int MaxLevel => GDSManager.Instance.allianceGiftLevelGDS.Count;
    public int Level => Math.Max(1, AllianceProxy.Instance.alliance.gift_level);
    public int currentPoint => AllianceProxy.Instance.alliance.gift_exp;

    /// <summary>The points, counted from the first level, that complete this one; 0 for a level that the table lacks.</summary>
    public int TotalPoint => GDSManager.Instance.allianceGiftLevelGDS.Find(row => row.ALLIANCE_GIFTLV == Level)?.END_POINT ?? 0;

    public bool haveClear => items.Exists(gift => gift.IsExpired || gift.HaveOpen);

    /// <summary>One gift. It never changes: once opened it comes back as a new record.</summary>
    public sealed class GiftItem(ZyrServer.ApiAllianceGiftVO gift)
    {
        private const int Closed = 1, Opened = 2;

        public long id => gift.id;
        public int gift_id => gift.gift_id;
        public int end_time => gift.end_time;
        public int status => gift.status;
        public ItemVO? item { get; } = ItemProxy.Instance.getGdsItemVO(gift.gift_id);

        /// <summary>What an opened gift held, as rows of reward type, id and count.</summary>
        public List<int[]> gift_content { get; } =
        [
            .. (gift.gift_content as IEnumerable<object> ?? []).Select(AllianceGiftProxy.NumbersOf).Where(row => row.Count >= 3)
                .Select(row => row.Select(number => (int)number).ToArray()),
        ];

        public bool IsExpired => status == Closed && leftTime < 0;
        public bool HaveOpen => status == Opened;
        public int leftTime => (int)(end_time - Settings.ServerTime);
        public string ItemName => item?.name ?? "";
        public string Desc => string.Concat(gift_content.Select(row => Line(row[0], row[1], row[2]) + "\n"));

        public RewardDescription GetRwardIco =>
            gift_content is [var first, ..] ? Utils.getRewardParseData(first[0], first[1], 0) : Utils.getRewardParseData(0, 0, 0);

        public void SetItemIco(Action<Texture?> callback, object? owner) =>
            ItemProxy.Instance.loadItemIconTexture2D(item?.getIcoPath(), callback, owner);

        private static string Line(int type, int id, int count) => type switch
        {
            RewardKind.Item => $"{count} X {Utils.getRewardParseData(type, id, 0).Name}",
            RewardKind.Resource or RewardKind.Alliance or RewardKind.Loyalty => $"+{count} {Utils.getRewardParseData(type, id, 0).Name}",
            _ => "",
        };
    }
}
