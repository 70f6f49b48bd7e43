namespace Zyr.LocalServer;

/// <summary>The purposes a script of the kingdom can ask of a lord; a behaviour names the one its deed serves.</summary>
public static class Motive
{
    public const string AskHelp = "ask help";
    public const string GiveHelp = "give help";

    /// <summary>Helps a person's request, as the alliance answers each one in turn.</summary>
    public const string AnswerHelp = "answer help";
    public const string Gift = "gift";
    public const string News = "news";
    public const string Review = "review";

    /// <summary>A line in chat of the lord's own choosing.</summary>
    public const string Chat = "chat";

    /// <summary>Answers a person's line in the kingdom's chat, or in the alliance's.</summary>
    public const string AnswerInKingdom = "answer in kingdom";
    public const string AnswerInAlliance = "answer in alliance";

    /// <summary>A line to the kingdoms at war with the own, on the channel between them, and an answer to a person's line there.</summary>
    public const string Taunt = "taunt";
    public const string AnswerAcross = "answer across";

    /// <summary>A member donates to the alliance's research, or starts one whose points are full.</summary>
    public const string Research = "research";

    /// <summary>A member sends troops to build, repair or guard an alliance building.</summary>
    public const string Garrison = "garrison";

    /// <summary>A king grants a title or a chest.</summary>
    public const string Reign = "reign";

    /// <summary>An alliance's officer sends troops against the throne or a tower while it is contested.</summary>
    public const string Contest = "contest";

    /// <summary>A letter to a person, and the answer to a person's letter.</summary>
    public const string Letter = "letter";
    public const string AnswerLetter = "answer letter";

    /// <summary>An officer invites a person without an alliance.</summary>
    public const string Invite = "invite";

    /// <summary>A free lord looks for an alliance to join or apply to.</summary>
    public const string Join = "join";

    /// <summary>A lord gathers a rally on a rival alliance's castle.</summary>
    public const string Rally = "rally";

    /// <summary>A lord attacks another alliance's building, or takes back his own alliance's from its holders.</summary>
    public const string Storm = "storm";

    /// <summary>An officer places again a building of his alliance that war has razed.</summary>
    public const string Rebuild = "rebuild";

    /// <summary>A lord strikes a person's troops that stand on the map.</summary>
    public const string Strike = "strike";

    /// <summary>A lord spins the wheel of fortune.</summary>
    public const string Spin = "spin";
}
