namespace Zyr.Bake;

/// <summary>A scale on D, as the cents of its seven degrees; 150 and 350 are the quarter tones.</summary>
public sealed class Maqam(params int[] cents)
{
    public static readonly Maqam Hijaz = new(0, 115, 390, 500, 700, 800, 1000);
    public static readonly Maqam Bayati = new(0, 150, 300, 500, 700, 800, 1000);
    public static readonly Maqam Nahawand = new(0, 200, 300, 500, 700, 800, 1100);
    public static readonly Maqam Ajam = new(0, 200, 400, 500, 700, 900, 1100);

    private const double Tonic = 293.66;

    /// <summary>The pitch of a degree: 1 is the tonic, 8 its octave, 0 the note below it.</summary>
    public double this[int degree]
    {
        get
        {
            var octave = (int)Math.Floor((degree - 1.0) / cents.Length);
            return Tonic * Math.Pow(2, octave + cents[degree - 1 - octave * cents.Length] / 1200.0);
        }
    }
}
