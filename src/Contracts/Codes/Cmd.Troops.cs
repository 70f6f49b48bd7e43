/*
 * Numbers the requests that train, dismiss and heal troops and keep their presets.
 */
namespace Zyr.Contracts;

public static partial class Cmd
{
    public const int Train = 13021;
    public const int TrainInstantly = 13022;
    public const int TrainCancel = 13023;
    public const int TrainCollect = 13024;
    public const int DismissTroops = 13025;
    public const int TroopPresets = 13026;
    public const int TroopPresetSave = 13027;
    public const int Heal = 13071;
    public const int DismissWounded = 13072;
    public const int HealCollect = 13073;
    /// <summary>
    /// Healing does not mirror training's order: the instant form is the fourth code here but the
    /// second there, so no fixed offset links them.
    /// </summary>
    public const int HealInstantly = 13074;
}
