namespace Zyr.Net;

public sealed partial class NetProxy
{
    /// <summary>Makes a rune set the active one; 0 leaves none active.</summary>
    public void OnActivePlayerRune(int runeId, Action callback) =>
        Send(new RuneSetActivateRequest { group_id = runeId }, reply =>
        {
            SeedShared(config: reply.player_config);
            callback();
        });

    public void OnRusePlayerRune(int runeID, int count, Action? error, Action? done = null) =>
        ReworkRunes(new RuneFuseRequest { rune_id = runeID, count = count }, error, done);

    public void OnBreakPlayerRune(int runeID, int count, Action? error, Action? done = null) =>
        ReworkRunes(new RuneBreakRequest { rune_id = runeID, count = count }, error, done);

    /// <summary>The items are applied before <paramref name="done"/> runs, so that it sees the new counts.</summary>
    private static void ReworkRunes(IRequest<ZyrServer.OpPlayerRuneServerVO> request, Action? error, Action? done) =>
        Send1(request, reply =>
        {
            SeedShared(items: reply.inventory);
            done?.Invoke();
        }, onError: error);
}
