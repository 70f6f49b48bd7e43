namespace Zyr.Player;

/// <summary>The offer of a rename item with a field for the new name, for the lord or for a dragon.</summary>
[Register(typeof(ChangePlayerNameWindowMediator))]
public sealed class ChangePlayerNameWindow : GetAndUseItemWindow
{
    private const int InputWidth = 480, InputY = -210, DividerY = -168, LabelEnd = 170, Gap = 20, CountMargin = 14;

    public TextInput input = null!;
    public Label inputText = null!;

    /// <summary>How many letters of the most a name may have are typed, in red once the field has refused more.</summary>
    public Label lblLength = null!;

    private int RenameItem => itemData.ids is [var first, ..] ? first : 0;

    /// <summary>Spaces round the name and emoji in it are dropped.</summary>
    public string TypedName => Utils.FilterEmoji(input.Value.Trim()).Trim();

    public override void initData(GetAndUseItemData offer)
    {
        base.initData(offer);
        inputText.Text = I18n.T("input.name.notice");
        CountLetters(refused: false);
    }

    private void CountLetters(bool refused) =>
        lblLength.Toned(refused ? Tone.Bad : Tone.Soft).Text = $"{input.Value.Length}/{LordNames.Longest}";

    public override void onClickUse()
    {
        var name = TypedName;
        if (PlayerProxy.Instance.VerifyPlayerName(name) && Rename(name, gold: 0))
            QuickWindow.instance.Hide();
    }

    public override void onClickGetUse()
    {
        var name = TypedName;
        if (!PlayerProxy.Instance.VerifyPlayerName(name))
            return;
        var gold = int.Parse(goldNumber.Text.Replace(",", ""), System.Globalization.CultureInfo.InvariantCulture);
        // Short of gold, the purchase window opens in this one's place and nothing is sent.
        if (!PlayerProxy.Instance.HasEnoughGold(gold, openPayment: false))
        {
            QuickWindow.instance.Hide();
            PlayerProxy.Instance.HasEnoughGold(gold);
            return;
        }
        Rename(name, gold);
        QuickWindow.instance.Hide();
    }

    /// <summary>
    /// Sends the rename, if there is one to send, and says whether it went. The window does not wait for the answer: a name the
    /// server refuses is told by its alert.
    /// </summary>
    private bool Rename(string name, int gold)
    {
        if (RenameItem == ItemProxy.ID_CHANGE_DRAGON_NAME && RenamedDragon() is { } dragonType)
            DragonProxy.Instance.ChangeDragonName(name, dragonType, gold);
        else if (RenameItem == ItemProxy.ID_CHANGE_NAME)
            NetProxy.Instance.OnChangePlayerName(name, gold);
        else
            return false;
        return true;
    }

    public void onInputSubmit() { }

    /// <summary>The buttons stand at the end of the name's line, beside what they send, instead of above it.</summary>
    protected override void setPosition()
    {
        base.setPosition();
        use.Node.Y = getUse.Node.Y = InputY;
    }

    /// <summary>The dragon window names its dragon; from the bag, the rename goes to the lord's first dragon.</summary>
    private int? RenamedDragon() => obj is int type ? type : DragonProxy.Instance.getDefaultDragon()?.DragonType;

    public static new readonly ContentKey<GetAndUseItemData> Content = new(ContentID.PLAYER_CHANGENAME_CONTENT);

    [Template(ContentID.PLAYER_CHANGENAME_CONTENT)]
    private static Node Template(ChangePlayerNameWindow view) => Kit.Paper(
        StripWidth,
        -InputY + 46,
        Strip(view),
        Kit.Divider(StripWidth - 40).At(StripWidth / 2f, DividerY),
        Kit.Text(I18n.T("player.rename.new")).Trailing().At(LabelEnd, InputY),
        view.input = Kit.Input(InputWidth, "", LordNames.Longest).Set(field => view.inputText = field.Hint!)
            .Set(field => field.Submitted += _ => view.onInputSubmit())
            .Set(field => field.ChangedByUser += _ => view.CountLetters(refused: false))
            .Set(field => field.Refused += () => view.CountLetters(refused: true)).At(LabelEnd + Gap + InputWidth / 2f, InputY),
        view.lblLength = Kit.Note().Trailing().At(LabelEnd + Gap + InputWidth - CountMargin, InputY));
}

/// <summary>Fills the rename offer; the inventory and the gold are followed as in every offer.</summary>
public sealed class ChangePlayerNameWindowMediator(ChangePlayerNameWindow view) : ItemOfferMediator<ChangePlayerNameWindow>(view);
