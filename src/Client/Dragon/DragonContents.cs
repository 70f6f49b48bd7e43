namespace Zyr.Dragon;

/// <summary>
/// The dragon's contents, each opened on one dragon. They have no view yet: a key moves beside its view when that is written.
/// </summary>
public static class DragonContents
{
    public static readonly ContentKey<DragonVO> Ability = new(ContentID.DRAGON_ABILITY);
    public static readonly ContentKey<DragonVO> StageSuccess = new(ContentID.DRAGON_STAGE_SUCCESS);
    public static readonly ContentKey<DragonVO> StepSuccess = new(ContentID.DRAGON_STEP_SUCCESS);
}
