namespace ZyrClient;

/// <summary>The equipment part of a crafting job; the field names are the keys of the job's content.</summary>
public class EquipWorker : ZyrClientVO
{
    /// <summary>The design being crafted.</summary>
    public int equip_type;
    public List<CraftMaterial> material_list = [];

    /// <summary>The piece that the craft consumes, 0 for none.</summary>
    public int sub_equip_gds_id;
}

/// <summary>The material placed in one crafting slot.</summary>
public class CraftMaterial : ZyrClientVO
{
    public int pos;
    public int m_id;
    public int count;
}
