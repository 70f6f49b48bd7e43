/*
 * Holds the player's boosts and keeps their bonuses in PropertyProxy in step with the server's
 * records. Every record enters through SeedPlayerBuff, which finds or creates the boost of that
 * type, swaps its record, moves the bonus and then notifies the views if something they show has
 * changed. The other methods answer questions about a type from the held list, the boost table and
 * ItemProxy.
 */
namespace Zyr.Effects;

/// <summary>The player's timed boosts, one per type. A bonus lasts until the server ends it, not until the client's clock does.</summary>
public class BuffProxy() : Proxy(NAME)
{
    public const string NAME = "BuffProxy";

    private const int TitleType = (int)BuffTypeConstants.TITLE_BUFF;

    private readonly List<BuffVO> buffs = [];

    public static BuffProxy Instance => Find<BuffProxy>(NAME)!;

    public void SeedPlayerBuffs(List<ZyrServer.ApiBuffVO>? records) => records?.ForEach(record => SeedPlayerBuff(record));

    public BuffVO? SeedPlayerBuff(ZyrServer.ApiBuffVO? record)
    {
        if (record is null)
        {
            return null;
        }

        var buff = buffs.Find(held => held.type == record.type);
        // The old record must be kept before it is replaced below, since both the bonus and the
        // comparison need it. It is null for a new boost, which therefore always notifies.
        var before = buff?.ApiBuffVO;
        if (buff is null)
        {
            buffs.Add(buff = new BuffVO(record));
        }

        buff.ApiBuffVO = record;
        // The bonus moves before the notification goes out, so listeners that read the properties
        // already find the new values.
        MoveBonus(before, record);
        if (before is null || Essence(before) != Essence(record))
        {
            SendNotification(new BuffNotication(BuffNotication.BUFF_ITEM_CHANGE, buff));
        }

        return buff;
    }

    /// <summary>
    /// This is the held list itself, not a copy, so callers must not change it.
    /// </summary>
    public List<BuffVO> getAllPlayerBuffs() => buffs;

    public PropertySourceConstants getPropertySource(int type) =>
        isPropertySourceTitle(type) ? PropertySourceConstants.TITLE : PropertySourceConstants.BUFF;

    public bool isPropertySourceTitle(int type) => type == TitleType;

    public bool isItemBasedBuff(int type) => type < TitleType;

    /// <summary>
    /// The enum name in lower case serves texts and icons alike: TITLE_BUFF gives
    /// "buff.title_buff".
    /// </summary>
    public string getBuffKey(int type) => $"buff.{((BuffTypeConstants)type).ToString().ToLowerInvariant()}";

    public string getBuffName(int type) => I18n.T(getBuffKey(type));

    public string getBuffDesc(int type) => I18n.T($"{getBuffKey(type)}.desc");

    public string getBuffIconPath(int type) => $"Textures/buff/{getBuffKey(type)}";

    public bool haveActiveItemBuffs() => buffs.Any(buff => isItemBasedBuff(buff.type) && buff.IsRunning);

    public bool isBuffActive(int type) => getBuffLeftTime(type) > 0;

    public bool isBuffActive(BuffTypeConstants type) => isBuffActive((int)type);

    public int getBuffLeftTime(int type) => buffs.Find(buff => buff.type == type && buff.IsRunning)?.LeftTime ?? 0;

    public List<BuffGDS> getBuffGDSList(int type) => GDSManager.Instance.buffGDS.FindAll(row => row.TYPE == type);

    /// <summary>
    /// Sorts the given list in place, the ID settling equal lifetimes. getBuffGDSList returns a new
    /// list, so the table keeps its order.
    /// </summary>
    public void sortBuffGDSList(List<BuffGDS>? rows) => rows?.Sort((a, b) => (a.LIFETIME, a.ID).CompareTo((b.LIFETIME, b.ID)));

    public bool isBuffUnlocked(int type) => getBuffGDSList(type).Any(row => ItemProxy.Instance.isItemUnlock(row.ID));

    public ItemVO? getItem(int itemId) => ItemProxy.Instance.getPlayerItemVO(itemId) ?? ItemProxy.Instance.getGdsItemVO(itemId);

    private static (int, long, int, int) Essence(ZyrServer.ApiBuffVO record) =>
        (record.status, record.buff_id, record.start_time, record.end_time);

    /// <summary>
    /// Takes the old bonus off before adding the new one, so going from buff_id 7 to 8 never leaves
    /// both. A record that is no longer active only loses its bonus; the end time plays no part.
    /// </summary>
    private void MoveBonus(ZyrServer.ApiBuffVO? before, ZyrServer.ApiBuffVO after)
    {
        var source = getPropertySource(after.type);
        if (before is { buff_id: > 0, status: BuffVO.ACTIVE })
        {
            PropertyProxy.Instance.removeEffect(before.buff_id, 1, source);
        }

        if (after is { buff_id: > 0, status: BuffVO.ACTIVE })
        {
            PropertyProxy.Instance.addUpdateEffect(after.buff_id, 1, source);
        }
    }
}
