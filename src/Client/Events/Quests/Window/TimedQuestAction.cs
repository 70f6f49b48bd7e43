namespace Zyr.Events;

/// <summary>What the button of a timed quest does.</summary>
public enum TimedQuestAction { None, Start, AskHelp, SpeedUp, Claim }
