namespace Zyr.Contracts;

public static partial class Cmd
{
    public const int TutorialSaveStep = 13108;
}
