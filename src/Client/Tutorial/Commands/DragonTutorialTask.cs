namespace Zyr.Tutorial;

/// <summary>The dragon's introduction: three speeches at the lair before its egg is woken.</summary>
public sealed class DragonTutorialTask : TutorialTaskVO
{
    public DragonTutorialTask()
    {
        foreach (var key in new[] { "dragon.1", "dragon.2", "dragon.3" })
            Add(new() { SpeechText = I18n.T(key) });
    }
}
