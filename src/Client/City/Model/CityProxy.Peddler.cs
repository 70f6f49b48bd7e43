namespace Zyr.City;

// The peddler's flag invites the player until it is tapped or a renewal has been paid for.
public partial class CityProxy
{
    /// <summary>Renewals paid with gold; -1 until the first peddler reply.</summary>
    public int peddlerRefreshCount = -1;
    public int nextRefreshTime;

    private bool isTouchedPeddlerFlag;

    /// <summary>Raises the flag over the merchant, or takes it down.</summary>
    public void CheckPeddlerFlag()
    {
        if (peddlerRefreshCount > 0)
        {
            ReadyShowPeddlerFlag();
        }

        Overlay?.ShowPeddlerFlag(peddlerRefreshCount == 0 && !isTouchedPeddlerFlag);
    }

    public void CheckBigshipPeddlerFlag(bool isShow) => Overlay?.ShowBigshipPeddlerFlag(isShow);

    public void ReadyHidePeddlerFlag() => isTouchedPeddlerFlag = true;

    public void ReadyShowPeddlerFlag() => isTouchedPeddlerFlag = false;
}
