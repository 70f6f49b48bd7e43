namespace Zyr.LocalServer;

/// <summary>Troops that stay in an alliance building until they are recalled; what their leaving does to it is each kind's own.</summary>
public abstract record BuildingStay(Party Party, Target Target) : March(Party, Target)
{
    public sealed override MarchSubType Kind => MarchSubType.REINFORCE_RESIDE;

    public sealed override bool WaitsToBeCollected => true;

    public void Stay(Player player, Job job, AllianceBuilding building)
    {
        player.Jobs.Run(job, 0, this);
        Garrisons.Rework(player.World, player.Kingdom, building);
    }

    public sealed override void Recall(Player player, Job job)
    {
        player.Marches.TurnHome(job, this);
        if (Target.Find(player.Kingdom) is AllianceBuilding building) Left(player.World, player.Kingdom, building);
    }

    /// <summary>The building as it stands once these troops have turned home.</summary>
    protected abstract void Left(World world, Kingdom kingdom, AllianceBuilding building);
}
