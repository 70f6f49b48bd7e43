namespace Zyr.Contracts;

public static partial class Cmd
{
    public const int BlockAdd = 13140;
    public const int BlockOwnList = 13141;
    public const int BlockRemove = 13142;
    public const int BlockListOfAlliance = 13145;
}

/// <summary>Whose block list a request is about.</summary>
public static class BlockChannel
{
    public const int Own = 1;
    public const int Alliance = 2;
}

/// <summary>What an alliance's block list entry bars: one lord, or every lord of an alliance.</summary>
public static class BlockSubchannel
{
    public const int Player = 1;
    public const int Alliance = 2;
}
