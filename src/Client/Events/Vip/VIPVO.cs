namespace ZyrClient;

/// <summary>One VIP level with its row of privileges.</summary>
public class VIPVO(int level = 0) : ZyrClientVO
{
    public int Level { get; set; } = level;

    public VIPServiceGDS? VIPServiceGDS => GDSManager.Instance.vipServiceGDS.Find(row => row.VIP_LV == Level);
}
