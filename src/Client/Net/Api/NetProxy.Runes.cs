namespace Zyr.Net;

public sealed partial class NetProxy
{
    /// <summary>Makes a rune set the active one; 0 leaves none active.</summary>
    public void OnActivePlayerRune(int runeId, Action callback) =>
        Send<ZyrServer.ActivePlayerRuneServerVO>(Cmd.RuneSetActivate, new() { ["group_id"] = runeId }, reply =>
        {
            Seed(reply.player_config);
            callback();
        });

    public void OnRusePlayerRune(int runeID, int count, Action? error) => ReworkRunes(Cmd.RuneFuse, runeID, count, error);

    public void OnBreakPlayerRune(int runeID, int count, Action? error) => ReworkRunes(Cmd.RuneBreak, runeID, count, error);

    private static void ReworkRunes(int cmd, int runeID, int count, Action? error) => Send1<ZyrServer.OpPlayerRuneServerVO>(
        cmd, new() { ["rune_id"] = runeID, ["count"] = count }, reply => SeedItems(reply.inventory), onError: error);
}
