namespace Zyr.LocalServer;

/// <summary>One of a player's five dragons. It exists from the start, as an egg that nobody has woken.</summary>
public sealed class Dragon
{
    public long Id { get; init; }
    public int Type { get; init; }
    public string Name { get; set; } = "";
    public DragonStatus Status { get; set; }
    public DragonMarchStatus MarchStatus { get; set; }
    public int Level { get; set; } = 1;

    /// <summary>Counted from level 1.</summary>
    public int Exp { get; set; }

    public int Stage { get; set; }
    public int Step { get; set; }

    /// <summary>When the egg hatches, when the travel ends, and when intimacy has run down to nothing.</summary>
    public int EndTime { get; set; }

    /// <summary>By skill id; an unlocked skill that is not listed has no star yet.</summary>
    public Dictionary<int, int> Stars { get; } = [];

    public bool IsHatched => Status > DragonStatus.EGG;

    public DragonGDS LevelRow(Tables tables) => tables.dragonGDS.First(row => row.DRAGON_TYPE == Type && row.DRAGON_LEVEL == Level);

    public DragonStepGDS StepRow(Tables tables) =>
        tables.dragonStepGDS.First(row => row.DRAGON_TYPE == Type && row.STAGE == Stage && row.STEP == Step);

    /// <summary>The row of each unlocked skill at its present star.</summary>
    public IEnumerable<DragonSkillGDS> Skills(Tables tables) =>
        from level in tables.dragonGDS
        where level.DRAGON_TYPE == Type && level.DRAGON_LEVEL <= Level
        join first in tables.dragonSkillGDS on level.LEVEL_UNLOCK_SKILL equals first.ID
        join row in tables.dragonSkillGDS on first.DRAGON_SKILL_ID equals row.DRAGON_SKILL_ID
        where row.DRAGON_SKILL_STAR == Stars.GetValueOrDefault(row.DRAGON_SKILL_ID)
        select row;

    /// <summary>Makes this a grown dragon at the start of a level, at home and fully attached to its lord.</summary>
    public void GrowTo(int level, World world)
    {
        (Status, Level) = (DragonStatus.IDLE, level);
        var row = LevelRow(world.Tables);
        (Stage, Step) = (row.DRAGON_STAGE, 0);
        Exp = world.Tables.dragonGDS.Find(other => other.DRAGON_TYPE == Type && other.DRAGON_LEVEL == level - 1)?.DRAGON_EXP ?? 0;
        EndTime = world.Now + (int)(row.CLOSE_VALUE / world.Tables.Config.dragon_love_time);
    }

    public DragonInfoApi Describe(Tables tables) => new()
    {
        dragon_id = Id,
        dragon_type = Type,
        name = Name,
        state = (int)Status,
        march_status = (int)MarchStatus,
        level = Level,
        exp = Exp,
        stage = Stage,
        stage_step = Step,
        job_end_time = EndTime,
        power = IsHatched ? LevelRow(tables).POWER : 0,
        max_friendship = LevelRow(tables).CLOSE_VALUE,
        skill = [.. Skills(tables).Select(row => new[] { row.DRAGON_SKILL_ID, row.DRAGON_SKILL_STAR })],
    };
}

/// <summary>A player's dragons, in the order of their types.</summary>
public sealed class Lair
{
    public List<Dragon> Dragons { get; } = [];
}

public sealed partial class Player
{
    public List<Dragon> Dragons => Section<Lair>().Dragons;
}

public sealed partial class PlayerScenario
{
    public PlayerScenario Dragon(int type, int level, bool onGuard = false)
    {
        State.Dragons[type].GrowTo(level, State.World);
        State.Dragons[type].MarchStatus = onGuard ? DragonMarchStatus.DEFENDING : DragonMarchStatus.IDLE;
        return this;
    }
}
