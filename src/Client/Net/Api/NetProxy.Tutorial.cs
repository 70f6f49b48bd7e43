namespace Zyr.Net;

// The tutorial's progress.
public partial class NetProxy
{
    /// <summary>The tutorial goes on whatever the reply says.</summary>
    public void SaveTutorialStep(int step) => Send(new TutorialSaveStepRequest { step = step }, _ => { });
}
