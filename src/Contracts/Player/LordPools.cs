namespace Zyr.Contracts;

/// <summary>How stamina and action points refill from the moment they were measured.</summary>
public static class LordPools
{
    /// <summary>Recovery bonuses count only in whole multiples of the base rate.</summary>
    public static float StaminaRate(float baseRate, float bonusOnOne) => MathF.Round(bonusOnOne + 1) * baseRate;

    public static int StaminaCap(long baseCap, float bonus) => (int)MathF.Round(baseCap + bonus);

    public static int Stamina(int stored, int elapsed, float rate, int cap) =>
        (int)Math.Max(0, Math.Min(MathF.Floor(rate * elapsed + stored), cap));

    /// <summary>Unlike stamina, action points from items may stay above the cap.</summary>
    public static int Action(int stored, int elapsed, float rate, int cap) =>
        stored < cap ? Stamina(stored, elapsed, rate, cap) : Math.Max(0, stored);

    public static int SecondsToFull(int stored, int elapsed, float rate, int cap) => (int)MathF.Round((cap - stored) / rate - elapsed);
}
