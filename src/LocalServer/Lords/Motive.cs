namespace Zyr.LocalServer;

/// <summary>The purposes a script of the kingdom can ask of a lord; a behaviour names the one its deed serves.</summary>
public static class Motive
{
    public const string AskHelp = "ask help";
    public const string GiveHelp = "give help";
    public const string Gift = "gift";
    public const string News = "news";
    public const string Review = "review";
}
