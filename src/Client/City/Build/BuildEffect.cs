namespace Zyr.City;

/// <summary>A bar for each effect of a building: where it stands, and what the next level adds on the way to the last.</summary>
public sealed class BuildEffect(int width) : Component
{
    private const int offset = 50;

    public List<ExtProgressbar> sliderList { get; } = [];

    /// <summary>Answers the height that the bars take.</summary>
    public int SetData(BuildingVO building)
    {
        var next = building.NextLevel().effects;
        var top = BuildingProxy.Instance.GetEffectsByBuildingTypeAndLevel(building.type_id, building.maxLevel);
        var effects = BuildingStat.Of(building.effects);
        sliderList.ForEach(bar => bar.SetActive(false));
        foreach (var (place, effect) in effects.Index())
        {
            var now = building.level == 0 ? 0 : effect.Value;
            var (then, most) = (next[effect.Key], (float)top[effect.Key]);
            var isTax = effect.Property == PropertyConstants.TRADE_TAX_RATE;
            var change = then == now ? "" : (isTax && now > 0 ? "-" : "+") + effect.Format(then - now);
            BarAt(place).SetValue($"{effect.Name}:", now / most, then / most, now == 0 ? "" : effect.Format(now), change, isTax);
        }
        return effects.Count * offset;
    }

    private ExtProgressbar BarAt(int place)
    {
        if (place == sliderList.Count)
        {
            sliderList.Add(ExtProgressbar.Create(width).At(0, -offset * place));
            Node.Add(sliderList[place]);
        }
        return sliderList[place].Set(bar => bar.SetActive(true));
    }
}
