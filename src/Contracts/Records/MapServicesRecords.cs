namespace ZyrServer;

/// <summary>The reply to 13010.</summary>
public sealed class FindCellVO : ZyrServerVO
{
    public FindCellResultVO? fte_pos;
}

/// <summary>The cell that a search found.</summary>
public sealed class FindCellResultVO : ZyrServerVO
{
    public int x;
    public int y;
}

/// <summary>The reply to 13010.</summary>
public sealed class FindGPSListVO : ZyrServerVO
{
    public List<GPSResultVO>? gps_pos;
    public List<ApiMapViewPoint>? views;
}

/// <summary>One hit of the position finder.</summary>
public sealed class GPSResultVO : ZyrServerVO
{
    public int x;
    public int y;
    public int type;
    public int level;
    public int player_id;
}

/// <summary>A bookmarked map cell.</summary>
public sealed class ApiReceiveBookMarkVO : ZyrServerVO
{
    public long id;
    public int type;
    public string? name;
    public int world_id;
    public int x;
    public int y;
}

/// <summary>The reply to 13403.</summary>
public sealed class ReceiveBookmarkListVO : ZyrServerVO
{
    public List<ApiReceiveBookMarkVO>? bookmark_list;
}

/// <summary>The reply to 13404 and 13405.</summary>
public sealed class ReceiveBookmarkVO : ZyrServerVO
{
    public ApiReceiveBookMarkVO? bookmark_info;
}

/// <summary>The reply to 13700.</summary>
public sealed class ReceiveMerchantItemListVO : ZyrServerVO
{
    public ApiMerchantInCityVO? merchant_status_in_city;
    public List<ApiMerchantItemVO>? merchant_saled_list;
}

/// <summary>The travelling merchant's stay in the city.</summary>
public sealed class ApiMerchantInCityVO : ZyrServerVO
{
    public int coc_id;
    public int gen_id;
    public int status;
    public int start_time;
    public int end_time;
}

/// <summary>The sales of one of the merchant's goods.</summary>
public sealed class ApiMerchantItemVO : ZyrServerVO
{
    public int id;
    public int c;
    public int s;
}

/// <summary>The reply to 13701.</summary>
public sealed class ReceiveExchangeMerchantItemVO : ZyrServerVO
{
    public ApiReceiveRewardsVO? rewards;
    public List<ApiMerchantItemVO>? merchant_saled_list;
}
