using static System.Math;

namespace Zyr.Bake;

/// <summary>The instruments and noises. Each returns one note, peaking at about 1; pitches are in hertz and lengths in seconds.</summary>
public static class Voices
{
    /// <summary>A lute's course: two strings a hair apart, whose upper partials die first.</summary>
    public static float[] Oud(double pitch) => Ring(1.6, Strings(pitch, partials: 12, rolloff: 1.05, decay: 0.55));

    /// <summary>A zither: brighter than the lute, and ringing longer.</summary>
    public static float[] Qanun(double pitch) => Ring(2, Strings(pitch, partials: 9, rolloff: 0.9, decay: 0.7));

    /// <summary>A reed flute, with breath and a vibrato that sets in late.</summary>
    public static float[] Ney(double pitch, double length) => Blend(
        Held(length, attack: 0.14, t => pitch * (1 + 0.006 * Min(1, t * 1.5) * Sin(Tau * 5 * t)), [1, 0.25, 0.12, 0.03]),
        Wind(length, pitch * 2, pitch * 2), 0.07);

    public static float[] Horn(double pitch, double length) =>
        Held(length, attack: 0.05, t => pitch * (1 - 0.04 * Exp(-t * 30)), [1, 0.75, 0.5, 0.3, 0.17, 0.08, 0.04]);

    /// <summary>The hand drum's deep stroke.</summary>
    public static float[] Dum(double pitch = 82) => Blend(
        Wave(0.6, t => Sin(Tau * pitch * (t + 0.018 * (1 - Exp(-t * 35)))) * Exp(-t * 8)),
        Ring(0.25, [(pitch * 2.3, 1, 0.06), (pitch * 3.6, 0.6, 0.04)]), 0.4);

    /// <summary>The hand drum's stroke on the rim.</summary>
    public static float[] Tak() => Blend(Ring(0.2, [(520, 1, 0.035), (890, 0.7, 0.025), (1420, 0.4, 0.02)]), Burst(0.08, 3200), 0.4);

    public static float[] Chime(double pitch) => Ring(1.4, [(pitch, 1, 0.4), (pitch * 2, 0.25, 0.25), (pitch * 4.2, 0.08, 0.08)]);

    public static float[] Metal(double pitch, double decay) => Blend(
        Ring(decay * 5,
            [(pitch, 1, decay), (pitch * 1.51, 0.6, decay * 0.7), (pitch * 2.76, 0.45, decay * 0.5), (pitch * 3.9, 0.2, decay * 0.3)]),
        Burst(0.03, 4000), 0.3);

    public static float[] Coin(int which) => Metal(2100 + which * 370 % 900, 0.06);

    public static float[] Wood(double pitch) =>
        Blend(Ring(0.2, [(pitch, 1, 0.035), (pitch * 2.57, 0.45, 0.018), (pitch * 4.6, 0.2, 0.008)]), Burst(0.02, pitch * 4), 0.3);

    public static float[] Stone(double pitch) =>
        Blend(Burst(0.16, pitch * 3), Ring(0.12, [(pitch, 1, 0.02), (pitch * 1.7, 0.8, 0.015)]), 0.9);

    public static float[] Step() => Blend(Burst(0.12, 700), Ring(0.15, [(110, 1, 0.03)]), 0.9);

    /// <summary>A drop falling into water.</summary>
    public static float[] Drop(double pitch) => Wave(0.16, t => Sin(Tau * pitch * (t + 5 * t * t)) * Exp(-t * 32));

    public static float[] Chirp(double pitch) => Wave(0.09, t => Sin(Tau * pitch * (t + 2.2 * t * t)) * Sin(PI * t / 0.09));

    public static float[] Growl(double length) => Blend(
        Held(length, attack: 0.08, t => 62 + 34 * Sin(PI * t / length) + 14 * Sin(Tau * 27 * t),
            [0.6, 0.8, 1, 0.8, 0.7, 0.5, 0.4, 0.25, 0.2]),
        Wind(length, 600, 300), 0.4);

    /// <summary>Noise that swells and fades while its pitch glides: a gust, a rustle, an arrow.</summary>
    public static float[] Wind(double length, double fromPitch, double toPitch) =>
        Noise(length, part => fromPitch * Pow(toPitch / fromPitch, part), part => Pow(Sin(PI * part), 2));

    private static float[] Burst(double length, double pitch) => Noise(length, _ => pitch, part => Exp(-part * 6));

    private static IEnumerable<(double Pitch, double Gain, double Decay)> Strings(double pitch, int partials, double rolloff,
        double decay) =>
        from n in Enumerable.Range(1, partials)
        from detune in (double[])[0.9988, 1.0012]
        select (pitch * n * detune, Abs(Sin(n * PI * 0.16)) / Pow(n, rolloff), decay / Pow(n, 0.75));

    /// <summary>A struck or plucked body: sine partials that each die away at their own rate.</summary>
    private static float[] Ring(double length, IEnumerable<(double Pitch, double Gain, double Decay)> partials)
    {
        var sum = new double[(int)(length * Track.Rate)];
        foreach (var (pitch, gain, decay) in partials.Where(partial => partial.Pitch < Track.Rate / 4))
        {
            var turn = Complex.FromPolarCoordinates(Exp(-1 / (decay * Track.Rate)), Tau * pitch / Track.Rate);
            var phasor = new Complex(gain, 0);
            for (var i = 0; i < sum.Length; i++, phasor *= turn)
                sum[i] += phasor.Imaginary;
        }

        return Finish(sum);
    }

    private static float[] Held(double length, double attack, Func<double, double> pitch, double[] harmonics)
    {
        var phase = 0.0;
        return Wave(length, t =>
        {
            phase += Tau * pitch(t) / Track.Rate;
            var level = Min(1, t / attack) * Min(1, (length - t) / (2 * attack));
            var sum = 0.0;

            // A louder note is a brighter one.
            for (var (n, brightness) = (0, level); n < harmonics.Length; n++, brightness *= 0.5 + level / 2)
                sum += harmonics[n] * brightness * Sin((n + 1) * phase);
            return sum;
        });
    }

    /// <summary>White noise through a band-pass filter; both functions take the part of the length that has passed.</summary>
    private static float[] Noise(double length, Func<double, double> pitch, Func<double, double> level)
    {
        var random = new Random((int)pitch(0));
        double low = 0, band = 0, smooth = 0;
        return Wave(length, t =>
        {
            var tuning = 2 * Sin(PI * Min(pitch(t / length), 6000) / Track.Rate);
            low += tuning * band;
            band += tuning * (random.NextDouble() * 2 - 1 - low - 0.6 * band);
            smooth += Min(1, 2 * tuning) * (band - smooth);
            return smooth * level(t / length);
        });
    }

    private static float[] Wave(double length, Func<double, double> sample) =>
        Finish([.. Enumerable.Range(0, (int)(length * Track.Rate)).Select(i => sample((double)i / Track.Rate))]);

    /// <summary>Normalises a note and ramps both ends, which would otherwise click.</summary>
    private static float[] Finish(double[] samples)
    {
        const double RampIn = 40;
        var peak = samples.Max(Abs);
        return [.. samples.Select((sample, i) => (float)(sample / peak * Min(1, i / RampIn) * Min(1, 8 - 8.0 * i / samples.Length)))];
    }

    private static float[] Blend(float[] main, float[] extra, double gain) =>
        [.. Enumerable.Range(0, Max(main.Length, extra.Length)).Select(i => At(main, i) + At(extra, i) * (float)gain)];

    private static float At(float[] note, int index) => index < note.Length ? note[index] : 0;
}
