namespace Zyr.Events;

/// <summary>The silver chest: opened at any time, by a free opening, a key or gold, which its opening window shows.</summary>
public class SilverLoginChest : BronzeLoginChest
{
    public Label lblCount = null!;

    /// <summary>The keys of this chest that the player holds, as the window was last told.</summary>
    public int ItemCount { get; private set; }

    protected virtual string KeySprite => "silverkey";

    protected virtual string Desc => I18n.T("dialogs.loginchest.silverdesc");

    public override void SetData(LoginChestVO shown)
    {
        base.SetData(shown);
        UpdateItemCount(ItemCount);
        lblStatus.Text = Desc;
    }

    public void UpdateItemCount(int keys)
    {
        ItemCount = keys;
        lblCount.Text = $"X {keys}";
    }

    /// <summary>No countdown: the button stays usable, and glows while an opening is free.</summary>
    public override void UpdateUI()
    {
        Cancel(UpdateUI);
        if (chest is null)
            return;
        if (chest.IsFreeOpen)
        {
            ShowButton(true, I18n.T("common.freeopen"));
            PlayChestEffect();
        }
        else
        {
            ShowButton(true, I18n.T("common.open"));
            StopChestEffect();
        }
    }

    protected override Node Extra() =>
        Kit.HStack(8, Kit.Icon(KeySprite, 38), lblCount = Kit.Heading()).Aligned(Align.Centre).Pivoted(Pivot.Centre).Node;
}
