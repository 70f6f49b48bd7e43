/*
 * Names the item ids that code refers to directly, in the same number space as the item table and
 * the player's stock. They are constants, so other assemblies that use them must be rebuilt when a
 * number changes.
 */
namespace Zyr.Items;

// The items that some feature handles by id.
public partial class ItemProxy
{
    /// <summary>
    /// Negative, unlike the other ids here, so it cannot coincide with one of them.
    /// </summary>
    public const int ID_JACKPOT = -88888;
    public const int ID_RANDOM_TELEPORT_CITY = 20001;
    public const int ID_ADVANCED_TELEPORT_CITY = 20002;
    public const int ID_BEGINNER_TELEPORT_CITY = 20003;
    public const int ID_ALLIANCE_TELEPORT = 20004;
    public const int ID_CROSS_TELEPORT = 20005;
    public const int ID_ALLIANCE_CITY_TELEPORT = 20006;
    public const int ID_CHANGE_NAME = 40101;
    public const int ID_CHANGE_AVATAR = 40102;
    public const int ID_CHANGE_DRAGON_NAME = 40103;
    public const int ID_DURABLE_ASH = 40301;
    public const int ID_CITY_DEFENSE = 40302;
    public const int ID_TRAINING_STONE = 40404;
    public const int ID_RALLY_ALLIANCE_DOMINION = 40602;
    public const int ID_ASH_ITEM = 43001;
    public const int ID_ADVANCED_ASH_ITEM = 43002;
    public const int ID_SENDGIFT = 45001;
}
