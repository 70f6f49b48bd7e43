/*
 * Maps a number of stages to the fixed marks of its bar, one rising fraction per stage with the
 * last at 1, the bar's full length.
 */
namespace Zyr.Events;

/// <summary>Where the marks of an activity's stages stand, as fractions of the stage bar's length.</summary>
public static class ACTIVITY_STAGE
{
    public const int TOP_UP_ID = ActivityTypes.TopUpEventId;

    private static readonly float[] STAGE_4 = [0.1f, 0.35f, 0.7f, 1f];
    private static readonly float[] STAGE_5 = [0.1f, 0.3f, 0.5f, 0.7f, 1f];
    private static readonly float[] STAGE_6 = [0.1f, 0.25f, 0.4f, 0.55f, 0.7f, 1f];
    private static readonly float[] STAGE_7 = [0.1f, 0.25f, 0.4f, 0.55f, 0.7f, 0.85f, 1f];
    private static readonly float[] STAGE_8 = [0.1f, 0.2f, 0.35f, 0.45f, 0.6f, 0.75f, 0.85f, 1f];

    /// <summary>
    /// Any count outside 5 to 8 gets the four marks, so 3 also yields four. The shared array itself
    /// is returned, so callers must only read it.
    /// </summary>
    public static float[] GetSegments(int count) => count switch
    {
        5 => STAGE_5,
        6 => STAGE_6,
        7 => STAGE_7,
        8 => STAGE_8,
        _ => STAGE_4,
    };
}
