using System.Text;

namespace Zyr.LocalServer.Tests;

/// <summary>The requests and readings that tests of marches share.</summary>
internal static class Campaign
{
    extension(Seat seat)
    {
        public T Find<T>(Func<PlayerScenario, T> find) => seat.Server.Host.Read(world => find(world.Player));

        /// <param name="more">Fills in the arguments that only some marches take.</param>
        public ApiJobVO March(
            MarchSubType type, MapCoord cell, Dictionary<int, int>? troops = null, Func<MarchCreateRequest, MarchCreateRequest>? more = null)
        {
            var order = new MarchCreateRequest { march_type = (int)type, end_x = cell.x, end_y = cell.y, troops = troops };
            return seat.Client.Request(more?.Invoke(order) ?? order).job!;
        }

        public ApiJobVO Recall(long jobId, int itemId = 0) =>
            seat.Client.Request(new MarchRecallRequest { jw_id = jobId, item_id = itemId }).job!;

        /// <summary>Waits for the end of the job's present stage, and answers the next.</summary>
        public ApiJobVO Next(ApiJobVO job)
        {
            seat.Wait(seat.Read(player => player.Jobs.Find(job.id)!.SecondsLeft(player.World.Now)));
            return seat.Read(player => player.Jobs.Record(player.Jobs.Find(job.id)!));
        }

        public int Troops(int unitId) => seat.Read(player => player.Garrison.Units.GetValueOrDefault(unitId));

        public T Report<T>(int kind) => JsonUtil.ToObject<T>(Encoding.UTF8.GetString(Convert.FromBase64String(
            seat.Read(player => player.Letters.Last(letter => letter.Mail.type == kind).Mail.content!))))!;

        /// <summary>Reads the map around the castle, and from then on hears of its changes.</summary>
        public List<ApiSceneObj> Look()
        {
            var (column, row) = KingdomMap.BlockOf(seat.Read(player => player.Cell));
            seat.Client.Listen();
            return seat.Client.Request(new MapBlocksRequest { cells = [[column, row]] }).scene_objs!;
        }

        public List<ApiSceneObj> MapPushes(int cmd) => seat.Client.Pushes<ServerResponseMap>(cmd).ConvertAll(push => push.scene_obj!);
    }
}
