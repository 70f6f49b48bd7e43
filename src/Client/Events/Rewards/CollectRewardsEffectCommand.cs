namespace Zyr.Events;

/// <summary>Flies the items of a reward to the bag, from a row centred on where they were won.</summary>
public sealed class CollectRewardsEffectCommand : SimpleCommand<OpenRewardsEffectNotication>
{
    private const int RowStep = 139;

    public override void Execute(OpenRewardsEffectNotication won)
    {
        if (won.rewards.inventory is not { } totals)
            return;

        foreach (var (index, (id, total)) in totals.Index())
        {
            var count = total;
            if (won.itemdiffs?.TryGetValue(id, out count) == false)
                continue;

            var offset = (index - (totals.Count - 1) / 2f) * RowStep * Utils.getChromeUIRootScale();
            Utils.collectionItem(won.position + Vector3.UnitX * offset, ItemProxy.Instance.getGdsItemVO(int.Parse(id))?.getIcoPath(), count);
        }
    }
}
