/*
 * Carries a dragon or a gift, with the note that tells listeners what happened. The constructors
 * chain to the primary one, which passes the note to the base class, and each sets just its own
 * fields, so a listener must expect null or 0 in the rest.
 */
namespace Zyr.Dragon;

/// <summary>The body of every dragon notification.</summary>
public class DragonUpgradeNotication(Note<DragonUpgradeNotication> name) : Notification(name)
{
    public static readonly Note<DragonUpgradeNotication> UPDATE_DRAGON_STATUS = new("update_dragon_status");
    public static readonly Note<DragonUpgradeNotication> UPDATE_DRAGON_GIFT = new("update_dragon_gift");
    /// <summary>
    /// ShowLevelUp sends this in place of opening the card when a dragon window is open.
    /// </summary>
    public static readonly Note<DragonUpgradeNotication> OPEN_DRAGON_UPGRADELEVEL = new("open_dragon_upgradelevel");
    public static readonly Note<DragonUpgradeNotication> DRAGON_STAGE_UPGRADE = new("dragon_stage_upgrade");
    public static readonly Note<DragonUpgradeNotication> HIDE_DRAGON_STAGETUPGRADING_EFFECT = new("hide_dragon_stagetupgrading_effect");

    public readonly DragonVO? dragon;
    public readonly int gold;
    public readonly DragonGiftVO? gift;

    public DragonUpgradeNotication(DragonVO? dragon, Note<DragonUpgradeNotication> name) : this(name) => this.dragon = dragon;

    public DragonUpgradeNotication(DragonVO dragon, int gold, Note<DragonUpgradeNotication> name) : this(dragon, name) => this.gold = gold;

    /// <summary>
    /// Leaves dragon null, and gift may be null too: changePrepare passes whatever its lookup by
    /// type finds.
    /// </summary>
    public DragonUpgradeNotication(DragonGiftVO? gift, Note<DragonUpgradeNotication> name) : this(name) => this.gift = gift;
}

/// <summary>The page that the dragon property window opens on.</summary>
public enum DRAGON_PROP
{
    UPGRADE = 0,
    SKILL = 1,
    TALENT = 2,
}
