namespace Zyr.Dragon;

/// <summary>The body of every dragon notification.</summary>
public class DragonUpgradeNotication(string name) : Notification(name)
{
    public const string UPDATE_DRAGON_STATUS = "update_dragon_status";
    public const string UPDATE_DRAGON_GIFT = "update_dragon_gift";
    public const string OPEN_DRAGON_UPGRADELEVEL = "open_dragon_upgradelevel";
    public const string HIDE_DRAGON_UPGRADE_BUTTONEFFECT = "hide_dragon_upgrade_buttoneffect";
    public const string DRAGON_STAGE_UPGRADE = "dragon_stage_upgrade";
    public const string HIDE_DRAGON_STAGETUPGRADING_EFFECT = "hide_dragon_stagetupgrading_effect";

    public readonly DragonVO? dragon;
    public readonly int gold;
    public readonly DragonGiftVO? gift;

    public DragonUpgradeNotication(DragonVO? dragon, string name) : this(name) => this.dragon = dragon;

    public DragonUpgradeNotication(DragonVO dragon, int gold, string name) : this(dragon, name) => this.gold = gold;

    public DragonUpgradeNotication(DragonGiftVO? gift, string name) : this(name) => this.gift = gift;
}

/// <summary>The page that the dragon property window opens on.</summary>
public enum DRAGON_PROP
{
    UPGRADE = 0,
    SKILL = 1,
    TALENT = 2,
}
