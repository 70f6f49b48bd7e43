namespace Zyr.Equipment;

/// <summary>Works out the set detail: the pieces worn of the set and which of its tiers are in force at which quality.</summary>
public sealed class EquipSetDetailMediator(EquipSetDetail view) : ZyrContentMediator<EquipSetDetail, EquipSetVO>(view)
{
    public const string NAME = "EquipSetDetailMediator";

    private static readonly int[] TierPieces = [2, 4, 6];

    private static EquipProxy Equipment => EquipProxy.Instance;

    private static GDSManager Tables => GDSManager.Instance;

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnClickStorageBoxHandler += OpenStorageBox, () => View.OnClickStorageBoxHandler -= OpenStorageBox },
    };

    protected override void OnCreate(EquipSetVO set)
    {
        SetTitle(I18n.T("equip.set.detail"));
        if (set.gdsList is [var first, ..])
        {
            View.setIcon.Texture = null;
            Equipment.loadEquipIconTexture2D(first.SET_ICON_NAME, texture => View.setIcon.Texture = texture, View.setIcon);
        }

        View.initData(set, Detail(set));
    }

    public static EquipSetDetailShown Detail(EquipSetVO set) => new(
        set.SetName,
        Formatter.Level(set.EquipLV),
        set.SetDesc,
        Pieces(set),
        [.. TierPieces.Select(pieces => Tier(set, pieces))]);

    /// <summary>A cell per slot type, with the design of the set's last row and the quality of the piece of it worn, if any.</summary>
    private static List<SetPiece?> Pieces(EquipSetVO set)
    {
        if (set.gdsList is not [.., var last])
            return [];
        var included = last.Pieces;
        return [.. Enumerable.Range(1, EquipSetDetail.Slots).Select(type =>
        {
            var position = Array.FindIndex(included, id => Tables.GetDesignOf(id)?.EQUIP_TYPE == type);
            if (position < 0 || Tables.GetEquipGDS(included[position]) is not { } row)
                return null;
            var worn = set.gdsList.AsEnumerable().Reverse().Select(candidate => candidate.Pieces.ElementAtOrDefault(position))
                .Select(id => Equipment.playerEquips.Values.FirstOrDefault(piece => piece.isEquiped && piece.ID == id))
                .FirstOrDefault(piece => piece is not null);
            return new SetPiece(row.EQUIP_ID, Equipment.getEquipName(row.EQUIP_CLASS), worn?.Quality ?? 0);
        })];
    }

    /// <summary>The tier of so many pieces at each quality of the set; a value is in force when the worn sets earn it.</summary>
    private static SetTierLine Tier(EquipSetVO set, int pieces)
    {
        var title = "";
        var values = new List<SetTierValue?>();
        foreach (var row in set.gdsList.Take(EquipSetDetail.Qualities))
        {
            var effects = (new SetTier(row, pieces).Effects ?? []).Where(effect => effect[0] >= 1).ToList();
            if (effects.Count == 0)
            {
                values.Add(null);
                continue;
            }

            if (title.Length == 0)
                title = $"{I18n.T("equip.set.bonus")} ({pieces}) : {EffectText.Name(effects[0])}";
            var quality = Tables.GetEquipGDS(row.Pieces.FirstOrDefault())?.EQUIP_QUALITY ?? 0;
            values.Add(new SetTierValue(EffectText.Value(effects[^1]), InForce(set.EquipSet, pieces, quality)));
        }

        return new SetTierLine(title, values);
    }

    private static bool InForce(int kind, int pieces, int quality) => Equipment.currEquipedSetBonus.Exists(tier =>
        tier.Row.EQUIP_SET == kind && tier.Pieces == pieces && Tables.GetEquipGDS(tier.Row.Pieces.FirstOrDefault())?.EQUIP_QUALITY == quality);

    private void OpenStorageBox()
    {
        Window.CloseWindow();
        Equipment.switchToMaterialWindow();
    }
}
