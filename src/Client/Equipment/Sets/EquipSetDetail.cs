namespace Zyr.Equipment;

/// <summary>A piece of a set as the set detail shows it: the design at the set's top quality, framed in the worn quality if worn.</summary>
public sealed record SetPiece(int EquipId, string Name, int WornQuality);

/// <summary>The value of a set's tier at one quality, and whether it is in force for the pieces worn.</summary>
public sealed record SetTierValue(string Value, bool InForce);

/// <summary>A tier of a set: its title and a value per quality.</summary>
public sealed record SetTierLine(string Title, IReadOnlyList<SetTierValue?> Values);

/// <summary>What the set detail shows, worked out by its mediator.</summary>
public sealed record EquipSetDetailShown(
    string Name, string Level, string Desc, IReadOnlyList<SetPiece?> Pieces, IReadOnlyList<SetTierLine> Tiers);

/// <summary>
/// One set: its name, level and story, its six pieces with the quality of each one worn, and the bonus of two, four and six
/// pieces at every quality, the tiers in force lit in their quality's colour.
/// </summary>
[Register(typeof(EquipSetDetailMediator))]
public sealed partial class EquipSetDetail : ZyrContent
{
    public static readonly ContentKey<EquipSetVO> Content = new(ContentID.EQUIP_SET_DETAIL_CONTENT);

    public const int Slots = 6, Tiers = 3, Qualities = 6;

    public Picture setIcon = null!;
    public Label lblSetName = null!, lblSetLevel = null!, lblSetDesc = null!, lblBonus = null!;
    public readonly EquipSetDetailtem[] equips = new EquipSetDetailtem[Slots];
    public readonly Label[][] lblbouns = [.. Enumerable.Range(0, Tiers).Select(_ => new Label[Qualities + 1])];
    public readonly Node[][] sides = [.. Enumerable.Range(0, Tiers).Select(_ => new Node[Qualities + 1])];

    public event Action? OnClickStorageBoxHandler;

    public EquipSetVO? equipVO { get; private set; }

    public void initData(EquipSetVO set, EquipSetDetailShown shown)
    {
        equipVO = set;
        (lblSetName.Text, lblSetLevel.Text, lblSetDesc.Text) = (shown.Name, shown.Level, shown.Desc);
        for (var slot = 0; slot < Slots; slot++)
            equips[slot].initData(shown.Pieces.ElementAtOrDefault(slot));
        for (var tier = 0; tier < Tiers; tier++)
            setBuff(tier, shown.Tiers.ElementAtOrDefault(tier));
    }

    public void OnClickStorageBox() => OnClickStorageBoxHandler?.Invoke();

    private void setBuff(int tier, SetTierLine? line)
    {
        lblbouns[tier][0].Text = line?.Title ?? "";
        for (var quality = 1; quality <= Qualities; quality++)
        {
            var value = line?.Values.ElementAtOrDefault(quality - 1);
            var label = lblbouns[tier][quality];
            label.Text = value?.Value ?? "";
            var lit = value is { InForce: true };
            label.Color = lit ? Utils.getQualityColor(quality) : Theme.ColorOf(Tone.Ink);
            (label.Effect, label.EffectColor) = lit ? (TextEffect.Outline, Theme.Outline) : (TextEffect.None, Color.Black);
            sides[tier][quality].SetActive(lit);
        }
    }
}
