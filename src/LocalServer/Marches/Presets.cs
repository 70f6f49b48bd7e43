/*
 * Keeps a lord's saved troop selections in a section of his own and serves the two commands on
 * them. Saving checks the number and the units, replaces what was stored under that number, and
 * answers with the same full list that the reading command gives.
 */
namespace Zyr.LocalServer;

/// <summary>The selections of troops that a lord has saved, by their number from 1.</summary>
internal sealed class Presets
{
    public Dictionary<int, Dictionary<int, int>> Saved { get; } = [];

    [Handles(Cmd.TroopPresets)]
    private static TroopSettingList List(Player player)
    {
        var saved = player.Peek<Presets>().Saved;
        return new()
        {
            troop_setting = new()
            {
                setting_1 = Numbered(1),
                setting_2 = Numbered(2),
                setting_3 = Numbered(3),
                unlock_count = MarchPresets.OpenAt(player.City.CastleLevel),
            },
        };

        // A number that was never saved yields an empty selection, so a lord without presets still
        // gets all three settings.
        Dictionary<string, int> Numbered(int number) => saved.GetValueOrDefault(number, []).ForWire();
    }

    [Handles(Cmd.TroopPresetSave)]
    private static TroopSettingList Save(Player player, TroopPresetSaveRequest request)
    {
        Refusal.Unless(request.pos >= 1 && request.pos <= MarchPresets.OpenAt(player.City.CastleLevel), ErrorCode.RequirementNotMet);
        // An empty selection passes, since All holds for no entries, and counts are not compared
        // with the troops at home.
        var areTroops = request.troops.All(units => units.Value >= 0 && player.Garrison.Row(units.Key).TYPE != TroopTypeConstants.TRAP);
        Refusal.Unless(areTroops, ErrorCode.BadRequest, "bad troops");
        player.Section<Presets>().Saved[request.pos] = request.troops.Summed();
        return List(player);
    }
}
