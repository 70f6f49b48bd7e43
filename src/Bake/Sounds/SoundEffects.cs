/*
 * Describes each short sound as a recipe: a clip name and a lambda that builds a Track, lays notes
 * from Voices on it and returns it. Times and lengths are in seconds, and the number after a note
 * is its gain. Add and Repeat return the same Track, so calls chain, and as they only sum samples,
 * their order is not heard. Track scales the finished mix to Peak, so gains set the balance
 * between notes, not the loudness. Recipes share no state, and Voices seeds its noise from the
 * starting pitch, so a recipe gives the same samples on each run.
 */
using static Zyr.Bake.Voices;

namespace Zyr.Bake;

/// <summary>The short sounds of the interface, the buildings and the map. Pitched ones share the music's tonic.</summary>
internal sealed class SoundEffects : IComposer
{
    /// <summary>
    /// Indexed by scale degree, it gives the pitch in hertz that a voice expects. Degrees below
    /// zero are used too, such as -2 and -6 for horns, so a scale put here must answer them.
    /// Changing it retunes the horn calls and the chimes together, while the market and the embassy
    /// keep scales of their own and notes such as Wood(740) stay at their fixed pitch.
    /// </summary>
    private static readonly Maqam Bright = Maqam.Ajam;

    /// <summary>
    /// A new sound needs only an entry in one of these groups. On a track that does not loop,
    /// samples past its length are dropped, so the length must leave room for the last note or it
    /// is cut short: sfx_tile lasts 0.25 seconds, and its longer note 0.2.
    /// </summary>
    public IEnumerable<Clip> Compose() => [.. Interface(), .. Resources(), .. Buildings(), .. Map()];

    /// <summary>
    /// Later notes are timed against the horns, which Fanfare starts 0.16 seconds apart: with three
    /// degrees the held one falls at 0.32, where building_levelup puts its drum, and with four at
    /// 0.48, where sfx_jackpot puts its chime. In sfx_spin the squared term widens the gap between
    /// clicks from about 0.047 to 0.148 seconds, and the last click starts at 2.82 of 3 seconds.
    /// sfx_switch loops: its second gust runs from 1 to 2.8 seconds, and the excess sounds at the
    /// start.
    /// </summary>
    private static Clip[] Interface() =>
    [
        new("sfx_tap", () => new Track(0.14) { Peak = 0.3f, Reverb = 0 }.Add(0, Wood(740))),
        new("toaster", () => new Track(0.9) { Peak = 0.3f }.Add(0, Chime(Bright[12])).Add(0.1, Chime(Bright[15]))),
        new("building_levelup", () => Fanfare(1.9, 1, 5, 8).Repeat(5, 0.3, 0.07, i => Qanun(Bright[8 + 2 * i]), 0.5).Add(0.32, Dum())),
        new("sfx_switch", () => new Track(2, loops: true) { Peak = 0.2f }.Repeat(2, 0, 1, i => Wind(1.8, 350 + 300 * i, 800 - 400 * i))),
        new("sfx_spin", () => Enumerable.Range(0, 30)
            .Aggregate(new Track(3) { Peak = 0.35f }, (track, i) => track.Add(0.045 * i + 0.0018 * i * i, Wood(1100 - 8 * i)))),
        new("sfx_jackpot", () => Fanfare(2.3, 1, 3, 5, 8).Repeat(20, 0.45, 0.07, Coin, 0.3).Add(0.48, Chime(Bright[15]))),
    ];

    private static Clip[] Resources() =>
    [
        new("sfx_food", () => Gathered().Repeat(2, 0, 0.1, i => Wind(0.16, 2400 + 500 * i, 3600), 0.7)),
        new("sfx_wood", () => Gathered().Repeat(3, 0, 0.07, i => Wood(260 + 70 * i))),
        new("sfx_stone", () => Gathered().Repeat(3, 0, 0.07, i => Stone(420 + 110 * i))),
        new("sfx_ore", () => Gathered().Repeat(3, 0, 0.07, i => Metal(900 + 220 * i, 0.05), 0.8)),
    ];

    private static Clip[] Buildings() =>
    [
        new("sfx_castle", () => Fanfare(1.4, -2, 1, 5).Add(0, Dum()).Add(0.32, Dum())),
        new("sfx_walls",
            () => new Track(1.1).Repeat(6, 0, 0.06, i => Metal(520 + i % 2 * 90, 0.02), 0.3).Add(0.42, Dum(64)).Add(0.42, Stone(180))),
        new("sfx_watchtower", () => new Track(1.4) { Reverb = 0.25f }.Add(0, Wind(1.2, 400, 800), 0.3).Add(0.1, Horn(Bright[-2], 0.7))),
        new("sfx_depot", () => new Track(0.7).Add(0, Wind(0.25, 300, 500), 0.5).Add(0.22, Wood(150)).Add(0.36, Wood(190), 0.7)),
        new("sfx_barracks",
            () => new Track(1).Repeat(3, 0, 0.17, _ => Step()).Add(0.42, Wind(0.2, 2500, 5000), 0.3).Add(0.55, Metal(1500, 0.1))),
        new("sfx_stables", () => new Track(1).Repeat(3, 0, 0.28, _ => Wood(430), 0.7)
            .Repeat(3, 0.07, 0.28, _ => Wood(520), 0.6).Repeat(3, 0.14, 0.28, _ => Wood(360))),
        new("sfx_range", () => new Track(0.8).Add(0, Oud(110), 0.6).Add(0.03, Wind(0.3, 3400, 1200), 0.5).Add(0.32, Wood(210))),
        new("sfx_chariot", () => new Track(1).Add(0, Wind(0.9, 130, 190)).Repeat(7, 0.08, 0.11, i => Wood(170 + i % 3 * 35), 0.6)),
        new("sfx_market", () => new Track(1.1).Repeat(5, 0, 0.065, Coin, 0.6).Repeat(3, 0.2, 0.11, i => Oud(Maqam.Hijaz[3 + i]))),
        new("sfx_embassy", () => new Track(1.3).Repeat(4, 0, 0.09, i => Qanun(Maqam.Nahawand[1 + 2 * i + i / 3]))),
        new("sfx_blacksmith",
            () => new Track(1.2) { Peak = 0.45f }.Add(0, Metal(1050, 0.16)).Repeat(2, 0.3, 0.13, _ => Metal(1180, 0.12), 0.6)),
        new("sfx_hallofwar", () => new Track(1.3).Repeat(3, 0, 0.2, _ => Dum(70)).Add(0.4, Horn(Bright[-6], 0.6), 0.7)),
        new("sfx_drillgrounds", () => new Track(1).Repeat(6, 0, 0.06, _ => Tak(), 0.5).Repeat(2, 0.4, 0.22, _ => Step()).Add(0.4, Dum())),
        new("sfx_college",
            () => new Track(1.2) { Peak = 0.4f }.Repeat(2, 0, 0.18, i => Wind(0.17, 1800, 4200 - 900 * i)).Add(0.36, Chime(Bright[12]))),
        new("sfx_hospital",
            () => new Track(1.3) { Peak = 0.4f }.Repeat(3, 0, 0.1, i => Drop(520 + 130 * i)).Add(0.3, Ney(Bright[8], 0.7), 0.5)),
        new("sfx_farm",
            () => new Track(0.9) { Peak = 0.3f }.Add(0, Wind(0.8, 1500, 2600), 0.5).Repeat(3, 0.15, 0.13, i => Chirp(2300 + 250 * i))),
        new("sfx_loggingcamp",
            () => new Track(0.9).Repeat(2, 0, 0.36, _ => Wind(0.12, 900, 2000), 0.3).Repeat(2, 0.1, 0.36, i => Wood(240 - 30 * i))),
        new("sfx_quarry",
            () => new Track(0.9).Repeat(2, 0, 0.24, _ => Metal(1700, 0.03), 0.7).Repeat(5, 0.26, 0.07, i => Stone(520 - 60 * i), 0.6)),
        new("sfx_mine",
            () => new Track(1.2) { Reverb = 0.3f }.Repeat(2, 0, 0.34, i => Metal(1300 + 90 * i, 0.05)).Repeat(2, 0, 0.34, _ => Stone(300))),
        new("sfx_miracle", () => new Track(1.7) { Peak = 0.4f, Reverb = 0.25f }.Repeat(6, 0, 0.08, i => Chime(Bright[8 + 2 * i]))),
    ];

    private static Clip[] Map() =>
    [
        new("sfx_tile", () => new Track(0.25) { Peak = 0.35f }.Add(0, Step()).Add(0, Wood(440), 0.6)),
        new("sfx_monster", () => new Track(1.1).Add(0, Growl(0.85))),
        new("sfx_selecttroop", () => new Track(0.6).Repeat(2, 0, 0.13, _ => Step()).Add(0.13, Metal(1350, 0.06), 0.6)),
        new("sfx_march", () => Fanfare(1.8, -2, 1).Repeat(6, 0.1, 0.25, _ => Step(), 0.8).Repeat(3, 0.1, 0.5, _ => Dum())),
        new("sfx_fighting", () => new Track(2.4, loops: true) { Peak = 0.4f }.Repeat(4, 0, 0.6, _ => Dum(68), 0.7)
            .Repeat(7, 0.1, 0.33, i => Metal(1100 + i * 430 % 900, 0.07), 0.6).Repeat(5, 0.2, 0.47, _ => Wind(0.18, 2600, 1000), 0.3)
            .Repeat(11, 0, 0.218, _ => Step(), 0.4)),
        new("teleport",
            () => new Track(1.7) { Reverb = 0.25f }.Add(0, Wind(1, 250, 4500)).Repeat(8, 0.15, 0.08, i => Chime(Bright[5 + 2 * i]), 0.4)),
    ];

    /// <summary>The little chime that all four resources end on.</summary>
    private static Track Gathered() => new Track(0.7) { Peak = 0.45f }.Add(0.2, Chime(Bright[15]), 0.4);

    /// <summary>A horn call on these degrees, the last of them held.</summary>
    private static Track Fanfare(double seconds, params int[] degrees) =>
        new Track(seconds).Repeat(degrees.Length, 0, 0.16, i => Horn(Bright[degrees[i]], i == degrees.Length - 1 ? 0.7 : 0.2), 0.8);
}
