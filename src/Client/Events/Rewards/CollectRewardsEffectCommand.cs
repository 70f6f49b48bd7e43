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

            Texture? icon = null;
            ItemProxy.Instance.loadItemIconTexture2D(ItemProxy.Instance.getGdsItemVO(int.Parse(id))?.getIcoPath(), loaded => icon = loaded);
            var offset = (index - (totals.Count - 1) / 2f) * RowStep * Utils.getChromeUIRootScale();
            Utils.collectionItems(won.position + Vector3.UnitX * offset, icon, count);
        }
    }
}
