using System.Globalization;

namespace Zyr.Dragon;

/// <summary>Fills the card of a dragon's new level.</summary>
public sealed class DragonUpgradeSuccessMediator(DragonUpgradeSuccess view) : ZyrContentMediator<DragonUpgradeSuccess, DragonVO>(view)
{
    private static DragonProxy Dragons => DragonProxy.Instance;

    protected override void OnCreate(DragonVO dragon)
    {
        SetTitle(dragon.name);
        Dragons.loadDragonIconTexture2D(dragon.DragonType, texture => View.ico.Texture = texture, View.Node);
        View.SetData(dragon, Gains(dragon), [.. dragon.SkillList.Select(skill => Dragons.getDragonSkillIconPath(skill.gds.DRAGON_SKILL_ID))]);
    }

    /// <summary>Each gain against the level before, an effect missing from it counting as nothing.</summary>
    public static string Gains(DragonVO dragon)
    {
        var before = dragon.preEffect ?? [];
        var lines = (dragon.effect ?? []).Where(pair => pair.Length >= 2).Select(pair =>
        {
            var old = Array.Find(before, other => other.Length >= 2 && (int)other[0] == (int)pair[0])?[1] ?? 0;
            var gain = Math.Abs(pair[1] - old);
            return PropertyProxy.Instance.getPercent((int)pair[0]) == 0
                ? $"{Utils.getPropertyName((int)pair[0])}: +{gain.ToString("N2", CultureInfo.InvariantCulture)}%"
                : $"{Utils.getPropertyName((int)pair[0])}: +{gain.ToString("0.##", CultureInfo.InvariantCulture)}";
        });
        return string.Join('\n', [$"{I18n.T("effect.dragon.leadership")}: +{(dragon.currSoldiers - dragon.preSoldiers).FormatWithComma()}", .. lines]);
    }
}
