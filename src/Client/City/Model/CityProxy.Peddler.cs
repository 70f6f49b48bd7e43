namespace Zyr.City;

// The peddler's flag invites the player until it is tapped or a renewal has been paid for.
public partial class CityProxy
{
    /// <summary>Renewals paid with gold; -1 until the first peddler reply.</summary>
    public int peddlerRefreshCount = -1;
    public int nextRefreshTime;

    private bool isTouchedPeddlerFlag;

    /// <summary>Whether the flag belongs over the merchant now.</summary>
    public bool CheckPeddlerFlag()
    {
        if (peddlerRefreshCount > 0)
        {
            ReadyShowPeddlerFlag();
        }

        return peddlerRefreshCount == 0 && !isTouchedPeddlerFlag;
    }

    public void ReadyHidePeddlerFlag() => isTouchedPeddlerFlag = true;

    public void ReadyShowPeddlerFlag() => isTouchedPeddlerFlag = false;
}
