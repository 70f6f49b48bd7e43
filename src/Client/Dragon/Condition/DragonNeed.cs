namespace Zyr.Dragon;

/// <summary>One thing a later egg needs before it wakes: what it is called, how much the player has and how much it takes.</summary>
public sealed record DragonNeed(string Name, int Has, int Need)
{
    public bool IsMet => Has >= Need;

    /// <summary>What the player has, in red until it is enough, against what it takes.</summary>
    public string Count => $"{Has.FormatWithComma().InTone(IsMet ? Tone.Good : Tone.Bad)}/{Need.FormatWithComma()}";
}
