namespace Zyr.Contracts;

public static partial class Cmd
{
    /// <summary>Any of the four throne reads of another kingdom; <see cref="ThroneInfoType"/> says which.</summary>
    public const int GuestThroneInfo = 11008;

    public const int ThroneDetails = 17000;
    public const int ThroneKings = 17002;
    public const int ThroneTitles = 17003;
    public const int ThroneGifts = 17004;
    public const int ThroneGrantTitle = 17005;
    public const int ThroneGrantGift = 17006;
    public const int ThronePlayerTitle = 17007;
    public const int ThroneTroops = 17008;
}

public enum ThroneInfoType
{
    Details,
    Titles,
    Kings,
    Gifts,
}
