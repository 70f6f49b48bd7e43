/*
 * Draws one troop type as a small plate with icon, level, name and count. Build makes the plate
 * and hands back the component that SetData later fills; ScoutDefenseDoubleTroopItem sets two of
 * them side by side.
 */
namespace Zyr.Social;

/// <summary>One troop type that a scout saw, with its count, exact or rough.</summary>
public sealed class ScoutDefenseTroopItem : Component
{
    /// <summary>
    /// The plate is drawn 6 lower than Height, which leaves a gap between rows stacked at this
    /// height.
    /// </summary>
    public const int Width = 490, Height = 84;

    public Picture ico_troop = null!;
    public Label lblDesc = null!, lblTroopNumber = null!, lblLevel = null!;

    public static Node Build(out ScoutDefenseTroopItem cell)
    {
        var half = cell = new ScoutDefenseTroopItem();
        return Kit.RowPlate(
            Width, Height - 6,
            Kit.ItemCell(out half.ico_troop, 64).At(44, -39),
            half.lblLevel = Kit.Caption().Tiny().Toned(Tone.Gold).At(44, -70),
            half.lblDesc = Kit.Text().Small().Leading().Set(it => it.MaxWidth = 230).At(92, -39),
            half.lblTroopNumber = Kit.Text().Toned(Tone.Heading).Trailing().At(Width - 20, -39)).With(half);
    }

    public void SetData(TroopVO troop, bool isRough)
    {
        ico_troop.Texture = Resources.LoadTexture(troop.getTroopIcoPath);
        lblDesc.Text = troop.name;
        // A rough count differs only by its mark: 950 shows as "~950" when isRough is true and as
        // "950" otherwise.
        lblTroopNumber.Text = $"{(isRough ? "~" : "")}{troop.count.FormatWithComma()}";
        lblLevel.Text = Utils.getTroopLevel(troop.Level);
    }
}
