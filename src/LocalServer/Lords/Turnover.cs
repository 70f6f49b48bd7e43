namespace Zyr.LocalServer;

/// <summary>
/// Since when an alliance has stood as it is: it last lost a member, or took in a person. Kept with the alliance, so that its lords
/// leave it seldom and a newcomer finds it for some days as he joined it.
/// </summary>
public sealed class Turnover
{
    public int SteadySince { get; set; }
}
