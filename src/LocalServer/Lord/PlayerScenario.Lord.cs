namespace Zyr.LocalServer;

public sealed partial class PlayerScenario
{
    public PlayerScenario Level(int level) => Then(() =>
    {
        State.Lord.Level = level;
        State.PushConfig();
    });

    /// <summary>Gains experience as a quest or a battle would give it, with the rewards of every level reached.</summary>
    public PlayerScenario Exp(long amount) => Then(() => State.GainExp(amount));

    public PlayerScenario Stamina(int amount) => Then(() =>
    {
        State.Lord.Stamina = new(amount, State.World.Now);
        State.PushConfig();
    });

    public PlayerScenario Has(ResourceConstants resource, long amount) => Then(() => State.SetAmount(resource, amount));

    public PlayerScenario Gold(int amount) => Has(ResourceConstants.GOLD, amount);

    /// <summary>Sets food, wood, stone and ore alike.</summary>
    public PlayerScenario Resources(long amount) =>
        Costs.ResourceOrder.Aggregate(this, (scenario, resource) => scenario.Has((ResourceConstants)resource, amount));

    public PlayerScenario Item(int id, int count = 1) => Then(() => State.SetItemCount(id, count));

    public PlayerScenario Research(int id, int level = 1) => Then(() => State.SetResearchLevel(id, level));

    public PlayerScenario Skill(int id, int level = 1) => Then(() => State.Skills.Levels[id] = level);

    public PlayerScenario Buff(int id) => Then(() => State.StartBuff(id));

    public PlayerScenario Vip(int level, TimeSpan length) => Then(() =>
    {
        State.Vip.Points = State.World.Tables.vipServiceGDS.First(row => row.VIP_LV == level).VIPLVUP_COUNT;
        State.ActivateVip((int)length.TotalSeconds);
        State.PushConfig();
    });

    /// <summary>Puts the player in the first-time tutorial, at its start or at a step that a save left him at.</summary>
    public PlayerScenario Learning(int step = 0) => Then(() =>
    {
        State.Lord.TutorialStep = step;
        State.PushConfig();
    });

    private PlayerScenario Then(Action step)
    {
        step();
        return this;
    }
}
