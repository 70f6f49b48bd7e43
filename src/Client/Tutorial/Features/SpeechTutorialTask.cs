namespace Zyr.Tutorial;

/// <summary>A tutorial that only says one thing: that a building is now there to be used.</summary>
public abstract class SpeechTutorialTask : TutorialTaskVO
{
    protected SpeechTutorialTask(string key) => Add(FeatureSteps.Speech(key));
}

/// <summary>The hospital has risen: wounded soldiers are now healed instead of lost.</summary>
public sealed class HospitalTutorialTask() : SpeechTutorialTask("fte.unlock.dialogue.hospital");

/// <summary>A tent has been pitched, military or medical.</summary>
public sealed class TentTutorialTask() : SpeechTutorialTask("fte.unlock.dialogue.tent");

/// <summary>The college has risen: research starts there.</summary>
public sealed class CollegeTutorialTask() : SpeechTutorialTask("fte.college.tips");

/// <summary>The castle is grown enough for the kingdom's rankings to be worth a look.</summary>
public sealed class LeaderboardTutorialTask() : SpeechTutorialTask("fte.unlock.dialogue.leaderboard");
