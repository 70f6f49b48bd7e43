/*
 * Compares what the client's compiled code can send with what the local server's code reads,
 * without running either. CalledMethods gives the set of methods that each assembly calls; a
 * record's constructor or clone in it means the request is sent, a setter that a key is sent, a
 * getter that it is read. Handlers finds the server's side by attribute, and Faults lists the keys
 * on which the two sides disagree. The planted types at the end give the checks known faults to
 * find, so that an empty result can be believed.
 */
using System.Reflection;
using Zyr.LocalServer;

namespace Zyr.Client.Tests.Net;

/// <summary>Holds the client's requests and the local server's handlers to the one record that spells each request.</summary>
public sealed class RequestSpellingTests
{
    /// <summary>
    /// Reading every instruction of an assembly is slow, so each set is built once and shared by
    /// the tests, which only look things up in it.
    /// </summary>
    private static readonly HashSet<(Module, int)> ClientCalls = CalledMethods.In(typeof(NetProxy).Assembly);
    private static readonly HashSet<(Module, int)> ServerCalls = CalledMethods.In(typeof(ServerHost).Assembly);

    [Fact]
    public void Every_request_that_the_client_can_send_has_a_handler_on_the_local_server()
    {
        var handled = Handlers().Select(handler => handler.Cmd).ToHashSet();
        var unhandled = SentCodes(ClientCalls).Where(code => !handled.Contains(code)).Order();

        Assert.Empty(unhandled);
    }

    [Fact]
    public void A_request_counts_as_sent_when_its_record_is_made_or_copied()
    {
        var codes = SentCodes(CalledMethods.In([typeof(PlantedClient)]));

        // Page makes its record with new and Again copies one with with, so both count; no planted
        // method touches the alliance's record.
        Assert.Contains(RequestCodes.Of(typeof(ChatCacheRequest)), codes);
        Assert.Contains(RequestCodes.Of(typeof(KingdomChatRequest)), codes);
        Assert.DoesNotContain(RequestCodes.Of(typeof(AllianceChatRequest)), codes);
    }

    [Fact]
    public void Every_key_that_the_client_can_send_is_read_by_the_server_and_every_key_that_it_reads_can_be_sent()
    {
        var handled = Handlers().Select(handler => handler.Cmd).ToHashSet();
        // Requests without a handler are left to the first test, or each of their keys would be
        // reported here too. A code can have several records, so they are flattened into pairs.
        var records = RequestCodes.Records.Where(code => handled.Contains(code.Key)).SelectMany(code => code.Select(record => (code.Key, record)));
        var faults = Faults(records, ClientCalls, ServerCalls).ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void A_key_sent_and_never_read_read_and_never_sent_or_read_though_marked_unread_is_found()
    {
        var (sent, read) = (CalledMethods.In([typeof(PlantedClient)]), CalledMethods.In([typeof(PlantedServer)]));

        // The key named both is sent and read, so it gives no fault; the order expected is that of
        // the record's properties.
        Assert.Equal(
            [
                "1 Planted.sent_only: the client sends it and the server never reads it",
                "1 Planted.read_only: the server reads it and the client never sends it",
                "1 Planted.marked: the server reads it, though it is marked as unread",
            ],
            Faults([(1, typeof(Planted))], sent, read));
    }

    [Fact]
    public void A_handler_takes_the_arguments_of_a_request_as_its_record()
    {
        // Handlers of requests with no key to read are passed over, since they have no use for the
        // record.
        var loose = Handlers()
            .Where(handler => RequestCodes.Records[handler.Cmd].Any(record => record.GetProperties().Any(IsRead)))
            .Where(handler => !TakesItsRecord(handler))
            .Select(handler => $"{handler.Cmd} {handler.Method.DeclaringType!.Name}.{handler.Method.Name}");

        Assert.True(!loose.Any(), string.Join('\n', loose));
    }

    private static IEnumerable<string> Faults(IEnumerable<(int Cmd, Type Record)> records, HashSet<(Module, int)> sent, HashSet<(Module, int)> read)
    {
        foreach (var (cmd, record) in records)
        {
            // A property without a setter cannot be filled by a client, so it is no key of the
            // request.
            foreach (var key in record.GetProperties().Where(property => property.CanWrite))
            {
                // A call anywhere in the assembly counts, not just in the handler of this request.
                // An initializer and a with expression both call the setter, so either marks a key
                // as sent.
                var (isSent, isRead) = (sent.Contains(key.SetMethod), read.Contains(key.GetMethod));
                // A marked key may be sent or not; the one fault is that the server reads it after
                // all, and the two checks below must be skipped.
                if (key.IsDefined(typeof(UnreadAttribute)))
                {
                    if (isRead) yield return $"{cmd} {record.Name}.{key.Name}: the server reads it, though it is marked as unread";
                    continue;
                }

                if (isSent && !isRead) yield return $"{cmd} {record.Name}.{key.Name}: the client sends it and the server never reads it";
                if (isRead && !isSent) yield return $"{cmd} {record.Name}.{key.Name}: the server reads it and the client never sends it";
            }
        }
    }

    /// <summary>The codes of the records that the calls make, with <c>new</c> or as a copy with <c>with</c>.</summary>
    private static HashSet<int> SentCodes(HashSet<(Module, int)> calls) =>
    [
        .. RequestCodes.Records.Where(code => code.Any(record => Makers(record).Any(maker => calls.Contains((maker.Module, maker.MetadataToken)))))
            .Select(code => code.Key),
    ];

    /// <summary>
    /// A with expression calls the clone method that the language gives each record class, not a
    /// constructor named in the code, so both are searched for; the name cannot be written in C#,
    /// hence the comparison by text.
    /// </summary>
    private static IEnumerable<MethodBase> Makers(Type record) =>
        record.GetConstructors(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance)
            .Concat<MethodBase>(record.GetMethods().Where(method => method.Name == "<Clone>$"));

    private static bool IsRead(PropertyInfo key) => key.CanWrite && !key.IsDefined(typeof(UnreadAttribute));

    /// <summary>
    /// The record may stand at any place among the parameters, and any one of the code's records
    /// will do.
    /// </summary>
    private static bool TakesItsRecord((int Cmd, MethodInfo Method) handler) =>
        handler.Method.GetParameters().Any(parameter => RequestCodes.Records[handler.Cmd].Contains(parameter.ParameterType));

    /// <summary>
    /// Only static methods are searched, and one with several Handles attributes is given once for
    /// each code.
    /// </summary>
    private static IEnumerable<(int Cmd, MethodInfo Method)> Handlers() => typeof(ServerHost).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .SelectMany(method => method.GetCustomAttributes<HandlesAttribute>().Select(handles => (handles.Cmd, method)));

    private sealed record Planted : IRequest
    {
        /// <summary>
        /// One key for each outcome: sent only, read only, both, and marked as unread though it is
        /// read.
        /// </summary>
        public int? sent_only { get; init; }
        public int? read_only { get; init; }
        public int? both { get; init; }

        [Unread("planted")]
        public int? marked { get; init; }
    }

    private static class PlantedClient
    {
        /// <summary>
        /// Leaves out read_only on purpose, as its setter must not appear among the calls.
        /// </summary>
        public static Planted Send() => new() { sent_only = 1, both = 2, marked = 3 };

        public static ChatCacheRequest Page() => new() { chat_type = 0, page = 1 };

        public static KingdomChatRequest Again(KingdomChatRequest line) => line with { msg = "" };
    }

    private static class PlantedServer
    {
        /// <summary>
        /// Never run; only its calls matter. It reads each key but sent_only, and reading marked is
        /// the fault to be found.
        /// </summary>
        public static int? Read(Planted request) => request.read_only + request.both + request.marked;
    }
}
