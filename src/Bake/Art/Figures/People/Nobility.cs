/*
 * Holds the table of the eight lords, each a costume, a stance and a backdrop colour. The table is
 * plain data: `Human` and `Millinery` turn a costume into shapes, and the held things come from
 * `Armoury`. Dyes and stances shared by several lords are static fields above the table. Static
 * fields are set in the order they are written, so they must stay above what uses them, or the
 * table would read them before they have a value.
 */
using static Zyr.Bake.Sculpting.Stuff;

namespace Zyr.Bake.Sculpting;

/// <summary>The eight lords a player may be: four men, then four women.</summary>
internal static class Nobility
{
    /// <summary>
    /// Shared so that a lord's cape, sash and plume match exactly; variants are derived in the
    /// table with `Dimmed` or `Woven`.
    /// </summary>
    private static readonly Stuff Scarlet = Dyed(0xBC2430), Sea = Dyed(0x179CA0), Indigo = Dyed(0x27468C), Plum = Dyed(0x6E2C94);
    private static readonly Stuff Saffron = Dyed(0xEEAE34), Forest = Dyed(0x2C7C48), Night = Dyed(0x2A2C40);

    /// <summary>
    /// Hand positions are measured from the chest and feet from the ground, with the right side at
    /// negative x. The grip is in degrees: x pitches the fist, y yaws it and z rolls it.
    /// </summary>
    private static readonly Stance Sworded = new() { Right = new(-23, 14, 13), RightGrip = new(8, 0, 12), Left = new(14, 7, 5), Wind = 9 };
    /// <summary>
    /// Straightens the fist from a pitch of 8 and a roll of 12 to a roll of 3, so a long sceptre or
    /// spear stands nearly upright. The left hand and wind are taken over from `Sworded`, so
    /// changes there reach this stance too.
    /// </summary>
    private static readonly Stance Ruling = Sworded with { Right = new(-22, 17, 11), RightGrip = new(0, 0, 3) };
    /// <summary>
    /// Sets the feet close together, 6 to each side, and draws the left hand in; the right hand
    /// still follows `Ruling`.
    /// </summary>
    private static readonly Stance Graceful = Ruling with { Left = new(10, 7, 5), RightFoot = new(-6, 0, -1), LeftFoot = new(6, 0, 4) };

    /// <summary>
    /// What an entry leaves out falls back to the defaults of `Costume`, so the first lord wears a
    /// turban without naming one. Every lord has a jewel, which makes `Human` gild the cuffs and
    /// `Millinery` the trims. Stances are adjusted to what is held: the fifth lord brings back the
    /// sword's grip on a graceful stance, and the seventh yaws the fist by -70 to turn the bow. A
    /// robed lord with plates gets them on the shoulders but not at the knees.
    /// </summary>
    public static readonly (Costume Costume, Stance Stance, uint Backdrop)[] Lords =
    [
        (new(Sea.Woven(Weave.Brocade))
        {
            Face = new(0xE2A878, 0x2E1E18, 0x6A3C18, beard: 1.2f), Cuirass = Gilt.Woven(Weave.Scaled), Metal = Gilt, Plates = 2,
            Cape = Scarlet, Sash = Scarlet, Jewel = Ruby, Plume = Sea, Trousers = Cotton, RightHand = Armoury.Scimitar,
        }, Sworded, 0x2A8FA8),
        (new(Cotton.Woven(Weave.Brocade))
        {
            Face = new(0xE4AE86, 0xE4E0D8, 0x3C6488, beard: 6.5f), Headwear = Headwear.Crown, Coat = Plum.Woven(Weave.Brocade), IsRobed =
                true,
            Cape = Plum.Dimmed(0.75f), Sash = Saffron, Jewel = Ruby, RightHand = Armoury.Sceptre,
        }, Ruling, 0xB88A34),
        (new(Scarlet)
        {
            Face = new(0xD09060, 0x5A2814, 0x3C5A30, beard: 3.6f, frown: 0.8f), Headwear = Headwear.Helmet, Plates = 3, Plume = Scarlet,
            Cuirass = Silvered.Woven(Weave.Lamellar), Cape = Indigo, Sash = Hide, Jewel = Turquoise, Trousers = Night,
            RightHand = Armoury.Scimitar, LeftHand = Armoury.Buckler(Indigo, Gilt, 14),
        }, Sworded with { Left = new(19, 8, 11) }, 0xB4402C),
        (new(Cotton)
        {
            Face = new(0xB87C50, 0x1C1414, 0x8A5A1C, beard: 0.5f, frown: 0.55f), Headwear = Headwear.Headcloth, Coat = Night, IsRobed =
                true,
            Cape = Night.Dimmed(1.3f), Sash = Scarlet, Jewel = Turquoise, RightHand = Armoury.Spear(Saffron, 52),
        }, Ruling with { Right = new(-24, 4, 11) }, 0xD07830),
        (new(Scarlet)
        {
            Face = new(0xF0BC94, 0x6A2814, 0x3C7A48, isWoman: true, frown: 0.3f), Headwear = Headwear.Tresses, Plates = 2, Trousers = Night,
            Cuirass = Silvered.Woven(Weave.Scaled), Cape = Scarlet, Sash = Saffron, Jewel = Ruby, RightHand = Armoury.Scimitar,
        }, Graceful with { Right = new(-20, 14, 12), RightGrip = new(8, 0, 12) }, 0x3868B0),
        (new(Sea.Woven(Weave.Brocade))
        {
            Face = new(0xE6AC80, 0x201620, 0x6A3C18, isWoman: true, frown: 0), Headwear = Headwear.Veil, Wrap = Cotton, IsRobed = true,
            Coat = Cotton, Cape = Sea.Dimmed(0.8f), Sash = Saffron, Jewel = Turquoise, RightHand = Armoury.Sceptre,
        }, Graceful, 0x1E8C84),
        (new(Forest)
        {
            Face = new(0xC88A5C, 0x2A1A14, 0x9A7420, isWoman: true, frown: 0.3f), Headwear = Headwear.Hood, Wrap = Forest, HasQuiver = true,
            Cuirass = Hide.Woven(Weave.Lamellar), Metal = Bronze, Plates = 1, Cape = Forest.Dimmed(0.8f), Sash = Saffron, Jewel = Turquoise,
            Trousers = DarkHide, RightHand = Armoury.Bow(Gilt, 38),
        }, Graceful with { RightGrip = new(14, -70, 0), Right = new(-24, 8, 10) }, 0xA89038),
        (new(Plum.Woven(Weave.Brocade))
        {
            Face = new(0xF4C8A4, 0x3A2018, 0x3C6488, isWoman: true, frown: 0.1f), Headwear = Headwear.Crown, IsRobed = true, Metal = Gilt,
            Plates = 1, Coat = Indigo, Cape = Plum, Sash = Saffron, Jewel = Ruby, RightHand = Armoury.Sceptre,
        }, Graceful, 0x9A4C9C),
    ];
}
