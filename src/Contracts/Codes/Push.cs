namespace Zyr.Contracts;

/// <summary>The codes under which the game server sends on its own.</summary>
public static class Push
{
    public const int General = 0;
    public const int OtherLogin = 11004;
    public const int SystemChat = 12000;
    public const int KingdomChat = 12001;
    public const int AllianceChat = 12002;
    public const int AllianceNews = 12003;
    public const int CrossKingdomChat = 12004;
    public const int IncomingMarch = 13060;
    public const int MapObjectAdded = 15002;
    public const int MapObjectRemoved = 15003;
    public const int MapObjectChanged = 15004;
}
