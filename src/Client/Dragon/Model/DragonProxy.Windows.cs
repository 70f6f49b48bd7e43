/*
 * Opens the dragon windows through ZyrFrameManager, with the dragon's record as their data. A
 * level-up found while seeding enters at ShowLevelUp, which notifies a dragon window that is
 * already open or else calls OpenDragonUpgradeLevel. That method shows the card, or queues it
 * behind the player's own level-ups.
 */
namespace Zyr.Dragon;

public partial class DragonProxy
{
    public void OpenDragonDialog(DragonVO dragon) =>
        ZyrFrameManager.Instance.Show(WindowID.DRAGON_DIALOG, DragonDialog.Content, dragon, WindowStyle.POP_BIG_WINDOW);

    public void OpenDragonAbility(DragonVO dragon) => ShowCard(WindowID.DRAGON_ABILITY_DIALOG, DragonAbility.Content, dragon);

    public void OpenDragonTraval(DragonVO dragon) =>
        ZyrFrameManager.Instance.Show(WindowID.DRAGON_TRVAL_DIALOG, DragonTravalConfirm.Content, dragon, WindowStyle.POP_SMALL_WINDOW);

    /// <summary>Waits its turn while the lord's own level-ups are being shown.</summary>
    public void OpenDragonUpgradeLevel(DragonVO dragon)
    {
        if (PlayerProxy.Instance.isLevelUping)
        {
            // The entry holds the record itself, which later seedings update in place, so whoever
            // takes it from the list sees the values current by then.
            PlayerProxy.Instance.levelups.Add(new LevelupData(LevelupData.LEVELUP_TYPE.Dragon, dragon));
        }
        else
        {
            ShowCard(WindowID.DRAGON_UPGRADE_SUCCESS_DIALOG, DragonUpgradeSuccess.Content, dragon);
        }
    }

    public void OpenDragonUpgradeConfirm(DragonVO dragon) =>
        ShowCard(WindowID.DRAGON_STAGE_SUCCESS_DIALOG, DragonStageSuccess.Content, dragon);

    public void OpenDragonStepConfirm(DragonVO dragon) =>
        ShowCard(WindowID.DRAGON_STEP_SUCCESS_DIALOG, DragonStepSuccess.Content, dragon);

    private static void ShowCard(string window, ContentKey<DragonVO> content, DragonVO dragon) =>
        ZyrFrameManager.Instance.Show(window, content, dragon, WindowStyle.SMALL_DETAIL_WINDOW);

    /// <summary>An open dragon window shows the level-up itself, after its own animation.</summary>
    private void ShowLevelUp(DragonVO dragon)
    {
        // Comes before the choice below, so the quick window is hidden on both paths.
        QuickWindow.instance?.Hide();
        var frame = ZyrFrameManager.Instance?.ZyrFrame;
        // A missing manager or frame counts as no open window, because null == true is false.
        if (frame?.HasWindow(WindowID.DRAGON_DIALOG) == true || frame?.HasWindow(WindowID.DRAGON_PROP_DIALOG) == true)
        {
            Announce(dragon, DragonUpgradeNotication.OPEN_DRAGON_UPGRADELEVEL);
        }
        else
        {
            OpenDragonUpgradeLevel(dragon);
        }
    }
}
