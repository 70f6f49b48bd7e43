using System.Globalization;

namespace Zyr.Dragon;

/// <summary>Fills the card of a dragon's new level.</summary>
public sealed class DragonUpgradeSuccessMediator(DragonUpgradeSuccess view) : ZyrContentMediator<DragonUpgradeSuccess, DragonVO>(view)
{
    private static DragonProxy Dragons => DragonProxy.Instance;

    protected override void OnCreate(DragonVO dragon)
    {
        SetTitle(I18n.T("dialogs.dragonupgrade.title", ("dragontype", dragon.name)));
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
            return $"{Utils.getPropertyName((int)pair[0])}: {Gain((int)pair[0], pair[1], old)}";
        });
        return string.Join('\n', [$"{I18n.T("effect.dragon.leadership")}: +{(dragon.currSoldiers - dragon.preSoldiers).FormatWithComma()}", .. lines]);
    }

    /// <summary>A gain as the growth cards write it: a share with two decimals and its sign, a number as it is.</summary>
    public static string Gain(int effectId, float now, float before)
    {
        var gain = Math.Abs(now - before);
        return PropertyProxy.Instance.getPercent(effectId) == 0
            ? $"+{gain.ToString("N2", CultureInfo.InvariantCulture)}%"
            : $"+{gain.ToString("0.##", CultureInfo.InvariantCulture)}";
    }
}
