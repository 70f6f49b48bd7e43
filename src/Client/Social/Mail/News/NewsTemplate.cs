namespace Zyr.Social;

/// <summary>
/// A mail of the game: its title, how long ago, its text with its links, and its rewards with the time left to claim them and the
/// claim button, which reads claimed once they are taken and stays off once the time has run out.
/// </summary>
[Register(typeof(NewsTemplateMediator))]
public sealed class NewsTemplate : BaseMessageContentTemplate
{
    private const int TextWidth = Width - 80, CellSide = 88;

    public Label lblTitle = null!, lblTime = null!, lblContent = null!, lblRewardTime = null!;
    public Button btnCollect = null!, btnTranslate = null!;
    public Label lblCollect = null!;
    public Node rewardGroup = null!;
    public Flow rewards = null!;
    public ScrollView scroll = null!;

    public NewsContent? content { get; private set; }

    public event Action<NewsContent>? OnCollectHandler, OnTranslateHandler;
    public event Action<string>? OnClickHandler;

    /// <summary>A news row holds one mail.</summary>
    public override void Show(MessageSummaryVO row)
    {
        base.Show(row);
        if (row.contentList[^1] is NewsContent news)
            SetBody(news);
    }

    public void SetBody(NewsContent news)
    {
        var isNew = content != news;
        content = news;
        lblTitle.Text = news.title;
        lblTime.Text = news.formatTime();
        UpdateText();
        if (isNew)
            ShowRewards(news);
        Cancel(UpdateRewardTime);
        if (news.HasReward && !news.HasCollect && news.HasExpiredTime)
            Every(0, 1, UpdateRewardTime);
        else
            lblRewardTime.Text = "";
        UpdateCollectButtonStatus();
        if (isNew)
            scroll.ResetPosition();
    }

    /// <summary>The mail as claimed or not, after the server has answered.</summary>
    public void UpdateStatus(NewsContent news)
    {
        if (news == content)
            SetBody(news);
    }

    /// <summary>The rewards fly to the bag from their cells.</summary>
    public void FlyRewards()
    {
        foreach (var cell in rewards.Node.Children.Select(child => child.GetInChildren<RewardListItem>()).OfType<RewardListItem>())
            if (cell.vo is { } reward)
                Utils.collectionItems(cell.ico_item, Math.Max(reward.itemCount, 1));
    }

    public void UpdateText()
    {
        if (content is not { } news)
            return;
        lblContent.Text = news.isShowTranslation && news.hasTranslation ? Markup.Plain(news.translation_msg!) : news.Message;
        btnTranslate.Icon!.SpriteName = news.isShowTranslation && news.hasTranslation ? "alliance_translated" : "alliance_translate";
    }

    public void UpdateRewardTime()
    {
        if (content is not { } news)
            return;
        if (news.LeftTime < 0)
        {
            Cancel(UpdateRewardTime);
            lblRewardTime.Text = I18n.T("common.msgrewardexpired");
            UpdateCollectButtonStatus();
            return;
        }
        lblRewardTime.Text = I18n.T("common.msgrewardtime", ("time", Formatter.FormatTime(news.LeftTime)));
    }

    /// <summary>
    /// On while the rewards wait and their time has not run out; a reward without an expiry cannot be claimed, as the server
    /// keeps nothing for it.
    /// </summary>
    public void UpdateCollectButtonStatus()
    {
        if (content is not { } news)
            return;
        btnCollect.Node.SetActive(news.HasReward);
        var claimable = !news.HasCollect && news.HasExpiredTime && news.LeftTime >= 0;
        btnCollect.IsUsable = claimable;
        lblCollect.Text = I18n.T(news.HasCollect ? "common.claimed" : "common.claim");
    }

    /// <summary>The button is off until the server has answered; a refusal turns it on again.</summary>
    public void OnCollect()
    {
        if (content is not { } news || OnCollectHandler is null)
            return;
        btnCollect.IsUsable = false;
        OnCollectHandler(news);
    }

    public void OnClick()
    {
        if (lblContent.LinkUnderPointer() is { } link)
            OnClickHandler?.Invoke(link);
    }

    /// <summary>A translation once here is switched with the text; a pending one is waited for.</summary>
    public void OnClickTranslation()
    {
        if (content is not { isTranslating: false } news)
            return;
        if (news.hasTranslation)
        {
            news.isShowTranslation = !news.isShowTranslation;
            UpdateText();
            return;
        }
        news.isTranslating = true;
        OnTranslateHandler?.Invoke(news);
    }

    private void ShowRewards(NewsContent news)
    {
        rewards.Node.DestroyChildrenNow();
        var list = news.rewards;
        rewardGroup.SetActive(list.Count > 0);
        rewards.Add([.. list.Select(reward => RewardListItem.Create(CellSide).Set(cell => cell.SetData(reward)).Node)]);
    }

    [Template(MailTemplates.News)]
    private static Node Template(NewsTemplate view)
    {
        view.btnCollect = Kit.PrimaryButton(view.OnCollect).WithCaption(out view.lblCollect).Wide(260);
        var body = Kit.VStack(
            14,
            Kit.HStack(
                16,
                Kit.Icon("ico_mail_sys", 64).Node,
                (view.lblTitle = Kit.Heading().Leading().Wrap(TextWidth - 160)).Node,
                (view.btnTranslate = Kit.RoundButton("alliance_translate", view.OnClickTranslation, side: 54)).Node)
                .Aligned(Align.Centre),
            (view.lblTime = Kit.Note().Leading()).Node,
            Kit.Divider(TextWidth).Node,
            (view.lblContent = Kit.Paragraph(TextWidth).OnTap(view.OnClick)).Node,
            view.rewardGroup = Kit.VStack(
                12,
                Kit.Ribbon(300, out _, I18n.T("mail.rewards")).Node,
                (view.rewards = Kit.Flow(TextWidth, 12).Aligned(Align.Centre)).Node,
                (view.lblRewardTime = Kit.Text().Toned(Tone.Soft)).Node,
                view.btnCollect.Node)
                .Aligned(Align.Centre).Across(TextWidth).Node)
            .Padded(0, 16);
        return Kit.Paper(
            Kit.Inset(
                Width,
                Height,
                Kit.ScrollArea(out view.scroll, TextWidth, Height - 20, body.Node).At(40, -10).Node).Node);
    }
}
