using Newtonsoft.Json.Linq;

namespace Zyr.Events;

/// <summary>
/// A chest's reward table, {{kind,id,{min,max},chance},…}, read into what is always given, with its count range, and what may be
/// given, with its count. A chance above 99 makes an entry fixed.
/// </summary>
public static class ChestRewardTable
{
    private const int Certain = 99;

    public static (List<AttackMonsterItemVo> Fixed, List<AttackMonsterItemVo> Random) Read(string rewardData)
    {
        List<AttackMonsterItemVo> fixedOnes = [], randomOnes = [];
        foreach (var entry in Entries(rewardData))
        {
            if (entry is not [var kind, var id, JArray { Count: 2 } range, var chance])
                continue;
            var (min, max) = (range[0].Value<int>(), range[1].Value<int>());
            var shown = Entry((RewardTypeConstants)kind.Value<int>(), id.Value<int>());
            if (chance.Value<int>() > Certain)
            {
                (shown.sCount, shown.tCount) = (min, max);
                fixedOnes.Add(shown);
            }
            else
            {
                shown.count = min;
                randomOnes.Add(shown);
            }
        }

        return (fixedOnes, randomOnes);
    }

    /// <summary>The table's entries, whether its outer list is written in braces, as the tables write it, or in brackets.</summary>
    private static JToken[][] Entries(string rewardData) =>
        rewardData.TrimStart() is ['{' or '[', ..] ? ListCell.Parse<JToken>(rewardData) : [];

    private static AttackMonsterItemVo Entry(RewardTypeConstants kind, int id)
    {
        var shown = new AttackMonsterItemVo { type = kind };
        if (kind == RewardTypeConstants.ITEM)
        {
            shown.item = ItemProxy.Instance.getGdsItemVO(id);
            shown.ico = shown.item?.getIcoPath() ?? "";
        }
        else if (kind == RewardTypeConstants.RESOURCE)
        {
            shown.ico = ResourceManager.GetResourceIco((ResourceConstants)id);
            shown.desc = Utils.getResourceTypeName(id);
        }

        return shown;
    }
}
