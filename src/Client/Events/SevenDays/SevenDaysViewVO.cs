namespace ZyrView;

/// <summary>The seven login rewards and how far the player has got with them.</summary>
public class SevenDaysViewVO : ZyrViewVO
{
    /// <summary>The days already claimed, which is also the index of the next one.</summary>
    public int day;
    public int can_cliam;
    public List<SevenDayItemVO> list = [];

    public bool canClaim => can_cliam != 0;

    /// <summary>The server is not asked again after a claim; this copy moves on by itself.</summary>
    public void OnClaim()
    {
        can_cliam = 0;
        day++;
        SevenDaysLoginProxy.Instance.setSevenDaysLoginClaimed(0);
    }
}

public class SevenDayItemVO
{
    public int type;
    public int item_id;
    public int item_count;

    /// <summary>The day, counted from 1, of the cell that shows it.</summary>
    public int tag;
}
