/*
 * Checks the engine that sums up bonuses from boosts, research, VIP time and equipment and applies
 * them to a base value. Give adds a row to the boost table and registers it with PropertyProxy as
 * a source; the tests then read the changed base or the bonus alone. Sources are told apart by id,
 * level and kind, and the same three are needed to remove one.
 */
using static Zyr.Contracts.PropertyConstants;

namespace Zyr.Client.Tests.Effects;

public sealed class PropertyProxyTests : IDisposable
{
    private const int Boost = 900;

    private readonly ModelStage stage = new();

    private static PropertyProxy Engine => PropertyProxy.Instance;

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The last digit of the effect's id chooses how its value counts: 0 is a percentage, 1 a plain
    /// amount. A speed of 25% divides the duration, 100 / 1.25 = 80, while a plain 30 is taken off
    /// and leaves 70. For a property that is not a speed the same 25% adds, giving 125.
    /// </summary>
    [Theory]
    [InlineData(3010040, 25, TRAINING_SPEED, 80)]                // a speed shortens a duration
    [InlineData(3010041, 30, TRAINING_SPEED, 70)]
    [InlineData(3010040, 25, INFANTRY_TRAINING_SPEED, 80)]       // the general property counts for the specific one
    [InlineData(3010140, 25, TRAINING_SPEED, 100)]               // but not the other way round
    [InlineData(4010040, 25, HOSPITAL_VOLUME, 125)]              // numbered among the speeds, yet not one
    [InlineData(2010041, 7, GOLD_GETHERING_SPEED, 107)]
    [InlineData(2010010, 50, SILVER_WISH_INCOME, 100)]
    [InlineData(301004, 25, TRAINING_SPEED, 100)]                // a six-digit id is no effect
    public void An_effect_changes_a_base_of_100(int effect, int value, PropertyConstants property, float expected)
    {
        Give(new() { ID = Boost, EFFECT_1 = effect, EFFECT_1_VALUE = value });

        Assert.Equal(expected, Engine.GetProperty1(property, 100), 0.001);
    }

    [Fact]
    public void Sources_add_up_but_one_source_keeps_only_its_last_effect_on_a_property()
    {
        Give(new() { ID = Boost, EFFECT_1 = 3010010, EFFECT_1_VALUE = 50, EFFECT_2 = 3010011, EFFECT_2_VALUE = 3 });
        Give(new() { ID = Boost + 1, EFFECT_1 = 3010010, EFFECT_1_VALUE = 10 });

        // The first source sets the attack twice, and its plain 3 displaces its own 50%. With 10%
        // of 200 from the second source that makes 20 + 3 = 23; had both effects of the first
        // counted, it would be 123.
        Assert.Equal(23, Engine.GetBuff1(TROOP_ATTACK, 200), 0.001);
        Assert.Equal(3, Engine.getSourceAppointBuff(Boost, 1, PropertySourceConstants.BUFF, TROOP_ATTACK, 200));

        Engine.removeEffect(Boost + 1, 1, PropertySourceConstants.BUFF);
        Assert.Equal(3, Engine.GetBuff1(TROOP_ATTACK, 200));
    }

    [Fact]
    public void Level_0_is_silent_while_an_unknown_source_is_announced()
    {
        var heard = stage.Hear(EffectUpdateNotication.EFFECT_UPDATE);

        // Neither adding nor removing at level 0 may be heard, so the single note below can only
        // come from id 77.
        Engine.addUpdateEffect(1001, 0, PropertySourceConstants.RESEARCH);
        Engine.removeEffect(1001, 0, PropertySourceConstants.RESEARCH);
        Engine.addUpdateEffect(77, 1, PropertySourceConstants.RESEARCH);

        Assert.Equal(77, Assert.IsType<EffectUpdateNotication>(Assert.Single(heard)).property);
    }

    [Fact]
    public void Vip_privileges_count_until_the_vip_time_ends_on_the_clock()
    {
        var now = Settings.ServerTime;
        Assert.Equal(0, Engine.GetBuff1(WOOD_INCOME, 1000));

        CityProxy.Instance.SeedWorker(new() { id = 1, type = (int)WorkerType.VIP, status = 1, start_time = now, end_time = now + 60 });
        // The privilege is worth 5% here, 50 on 1000. Nothing is seeded after this, so the 0 below
        // comes from the clock alone, at the very second the time ends.
        Assert.Equal(50, Engine.GetBuff1(WOOD_INCOME, 1000), 0.001);

        stage.Clock.Advance(TimeSpan.FromSeconds(60));
        Assert.Equal(0, Engine.GetBuff1(WOOD_INCOME, 1000));
    }

    /// <summary>
    /// With a value of 10, the slot's 20% and the general 10% give 2 + 1 = 3 for slot 1. A
    /// time-limited piece loses the general part and keeps 2, while slots 2 and 7 get only the
    /// general 1.
    /// </summary>
    [Theory]
    [InlineData(1, false, 3)]
    [InlineData(1, true, 2)]       // a time-limited piece gets only its slot's property
    [InlineData(2, false, 1)]
    [InlineData(7, false, 1)]      // an event slot has no property of its own
    public void Equipment_is_enhanced_by_its_slot_and_by_the_general_property(int slot, bool timeLimited, float expected)
    {
        // The bonuses come from this lookup instead of the engine, so the sum can be checked
        // without registering a source.
        static Bonus Stored(PropertyConstants property) => property switch
        {
            WEAPONS_PROPERTY => new(20, 0),
            EQUIP_PROPERTY => new(10, 0),
            _ => default,
        };

        Assert.Equal(expected, Bonus.EquipmentEnhancement(slot, timeLimited, 10, Stored), 0.001);
    }

    [Fact]
    public void Every_property_has_a_name_a_description_and_an_icon() =>
        Assert.All(Enum.GetValues<PropertyConstants>().Where(property => property != NONE), property =>
        {
            Assert.DoesNotContain(I18n.MissingMark, Utils.getPropertyName(property) + Utils.getPropertyDesc(property));
            Assert.NotNull(Resources.LoadTexture($"Textures/Bonus/effect.{property.ToString().ToLowerInvariant()}"));
        });

    private static void Give(BuffGDS row)
    {
        // The tables are read anew for each test.
        GDSManager.Instance.buffGDS.Add(row);
        // The engine is given only the id and level, so the row has to be in the table before this
        // call.
        Engine.addUpdateEffect(row.ID, 1, PropertySourceConstants.BUFF);
    }
}
