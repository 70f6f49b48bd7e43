namespace Zyr.Net;

// The tutorial's progress.
public partial class NetProxy
{
    /// <summary>The tutorial goes on whatever the reply says.</summary>
    public void SaveTutorialStep(int step) => Send(new TutorialSaveStepRequest { step = step }, _ => { });

    /// <summary>Reports the end of the first-time tutorial, finished or left; the reply marks the player as past it.</summary>
    public void SaveTutorialComplete(Action<ZyrServer.FTEServerVO> onReply) => Send(new TutorialCompleteRequest(), onReply);
}
