/*
 * GetLocalData asks RecordOf for a record and serialises it; a code without one gets the fixed
 * success text, so an unlisted request still receives an answer.
 */
namespace Zyr.Net;

/// <summary>The canned replies of <see cref="ZyrNonNet"/>: a bare lord and city, and a plain success for the rest.</summary>
public static class LocalData
{
    private const int Plenty = 1000;

    /// <summary>
    /// The fallback is an array with a number before the object, and its single quotes need a
    /// reader that accepts them.
    /// </summary>
    public static string GetLocalData(int apiCode) => RecordOf(apiCode) is { } record ? JsonUtil.ToJson(record) : "[0,{'ok':'success'}]";

    /// <summary>
    /// Builds a new record on each call, so server_time is the moment of asking. Null selects the
    /// fallback text.
    /// </summary>
    private static ZyrServer.ZyrServerVO? RecordOf(int apiCode) => apiCode switch
    {
        Cmd.VerifyLineServer => new ZyrServer.ReceiveVerifyLineServerVO { succ = 1, userid = 1 },
        Cmd.VerifyGameServer => new ZyrServer.ReceiveVerifyGameServerVO { code = 1, server_time = Time.LocalNow.ToUnixTime() },
        Cmd.VerifyPlayer => new ZyrServer.ReceiveCheckPlayerVO { succ = 1 },
        Cmd.StartGame => new ZyrServer.ReceiveStartGameVO { succ = 1 },
        Cmd.InitPlayer => Lord(),
        Cmd.InitCity => new ZyrServer.ReceiveInitCityVO { city_id = 1, name = "city_1", xCoord = 1, yCoord = 1, level = 1, states = [1] },
        Cmd.InitBuildings => new ZyrServer.ReceiveInitBuildingVO { succ = 1 },
        Cmd.InitItems => new ZyrServer.ReceiveInitItemVO(),
        Cmd.InitBuffs => new ZyrServer.ReceiveInitBuffVO(),
        _ => null,
    };

    /// <summary>
    /// All six stocks, from gold to ore, start at the same 1000.
    /// </summary>
    private static ZyrServer.ReceiveInitPlayerVO Lord() => new()
    {
        player_id = 1,
        player_name = "abc",
        avatar = 1,
        level = 1,
        gold = Plenty,
        stamina = Plenty,
        food = Plenty,
        wood = Plenty,
        stone = Plenty,
        ore = Plenty,
    };
}
