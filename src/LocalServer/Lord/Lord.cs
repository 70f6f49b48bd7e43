namespace Zyr.LocalServer;

/// <summary>The lord's own progress. After changing it directly, call <see cref="Player.PushConfig"/>.</summary>
public sealed class Lord
{
    public const int TutorialFinished = 100;

    public int Avatar { get; set; } = 1;
    public int Level { get; set; } = 1;

    /// <summary>Counted within the level.</summary>
    public long Exp { get; set; }

    public int LevelupTime { get; set; }
    public int Title { get; set; }
    public int Loyalty { get; set; }
    public int TutorialStep { get; set; } = TutorialFinished;
    public int ChatBannedUntil { get; set; }

    /// <summary>The highest levels defeated.</summary>
    public int MonsterLevel { get; set; }
    public int CampsiteLevel { get; set; }

    public SortedSet<FIRST_ATTR> States { get; } = [];
    public Pool Stamina { get; set; }
    public Pool Action { get; set; }
    public CombatRecord Combat { get; } = new();
}

/// <summary>A refilling amount, as it stood at a moment.</summary>
public record struct Pool(int Amount, int MeasuredAt);

/// <summary>The lifetime counters of a lord's profile.</summary>
public sealed class CombatRecord
{
    public int AttacksWon { get; set; }
    public int AttacksLost { get; set; }
    public int DefensesWon { get; set; }
    public int DefensesLost { get; set; }
    public int Scouts { get; set; }
    public int TroopsKilled { get; set; }
    public int TroopsLost { get; set; }
    public int TroopsHealed { get; set; }
    public int TrapsDestroyed { get; set; }
    public int TrapsLost { get; set; }
    public int MonstersKilled { get; set; }

    /// <summary>Puts the counters into a record, under the names the client reads.</summary>
    public void WriteTo(LordCountersVO record)
    {
        (record.attacks_won, record.attacks_lost) = (AttacksWon, AttacksLost);
        (record.defenses_won, record.defenses_lost) = (DefensesWon, DefensesLost);
        (record.troops_killed, record.troops_lost, record.troops_healed) = (TroopsKilled, TroopsLost, TroopsHealed);
        (record.traps_detroyed, record.traps_lost) = (TrapsDestroyed, TrapsLost);
        (record.scout_count, record.monsters_killed) = (Scouts, MonstersKilled);
    }
}

/// <summary>Raised whenever "player_config" is made, for the features that own some of its fields to fill them in.</summary>
public sealed record ConfigWanted(Player Player, ApiPlayerConfig Config);

/// <summary>Raised whenever a player's power is counted, for each feature to add its share.</summary>
public sealed record PowerWanted(Player Player)
{
    public long Total { get; private set; }
    public long OfDragons { get; private set; }

    public void Add(long power) => Total += power;

    public void AddDragons(long power)
    {
        OfDragons += power;
        Add(power);
    }
}
