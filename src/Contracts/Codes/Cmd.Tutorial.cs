/*
 * Numbers the two requests that record progress through the tutorial.
 */
namespace Zyr.Contracts;

public static partial class Cmd
{
    public const int TutorialComplete = 13107;
    public const int TutorialSaveStep = 13108;
}
