using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zyr.LocalServer;

/// <summary>
/// Spoils a share of the frames that the server sends or receives, from one seed: a value of the body here and there becomes an
/// edge of its kind, another kind or nothing, or a member goes missing. A push may also be cut short or broken in the middle; a
/// reply or a request keeps its header readable, since a client has no way to tell that an unreadable one was meant for a request
/// of its own, and the server none to answer one.
/// </summary>
internal sealed class FrameGarbler(int seed, double share)
{
    private static readonly JToken[] Oddities =
        [0, -1, int.MaxValue, long.MinValue, 1e300, "", "ض", new string('x', 3000), JValue.CreateNull(), new JArray(), new JObject(), true];

    private readonly Random chance = new(seed);

    public string Garble(string frame)
    {
        if (chance.NextDouble() >= share) return frame;
        try
        {
            var json = JToken.Parse(frame);
            if ((int?)json["header"]?["no"] is 0 && chance.Next(5) == 0) return Raw(frame);
            var values = json.SelectTokens("body..*").ToList();
            for (var spoiled = chance.Next(1, 4); spoiled > 0 && values.Count > 0; spoiled--)
                Spoil(values[chance.Next(values.Count)]);
            return json.ToString(Formatting.None);
        }
        catch (JsonException)
        {
            return Raw(frame);
        }
    }

    private void Spoil(JToken value)
    {
        if (chance.Next(4) == 0 && value.Parent is JProperty member && member.Parent is not null)
            member.Remove();
        else if (value.Parent is not null)
            value.Replace(Oddities[chance.Next(Oddities.Length)].DeepClone());
    }

    private string Raw(string frame) => chance.Next(2) == 0 || frame.Length < 2
        ? frame[..chance.Next(frame.Length)]
        : string.Concat(frame.AsSpan(0, chance.Next(frame.Length)), "\"{[", frame.AsSpan(chance.Next(frame.Length)));
}
