using System.Reflection;

namespace Zyr.Client.Tests.Core;

/// <summary>
/// Every notification name is declared once with the class of what is sent under it, and is both sent and heard; handlers take
/// their bodies typed and cast nothing.
/// </summary>
public sealed class NotificationNamesTests
{
    private const BindingFlags Nested = BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Names that one side already uses while the other waits for a window still to be built. The list may only shrink: a name
    /// that comes to be sent and heard leaves it.
    /// </summary>
    private static readonly HashSet<string> Waiting =
    [
        // The alliance's windows: comments, donations, members and gifts.
        "DefaultNotication.UPDATE_ALLIANCE_MEMBER",
        "DefaultNotication.UPDATE_ALLIANCE_GIFT", "DefaultNotication.UPDATE_ALLIANCE_COMMENT",
    ];

    private static readonly NoteUses Game = NoteUses.Of(typeof(Note).Assembly.GetTypes());

    [Fact]
    public void Every_name_is_sent_and_heard_but_for_those_waiting_for_their_window()
    {
        None(Lonely(Game).Where(name => !Waiting.Contains(name)).Select(name => $"{name} {Game.Describe(name)}"), "alone");
        None(Waiting.Where(name => !Lonely(Game).Contains(name)), "sent and heard now, and no longer waiting");
    }

    [Fact]
    public void Every_name_is_spelled_once_and_every_body_is_made_under_a_name_of_its_own_class()
    {
        var twice = Game.Declared.GroupBy(note => ((Note)note.GetValue(null)!).Name).Where(names => names.Count() > 1);

        None(twice.Select(names => string.Join(" = ", names.Select(NoteUses.NameOf))), "declared twice");
        None(Game.WrongBodies, "made under the name of another class");
    }

    [Fact]
    public void No_handler_casts_a_notification() => None(Game.Casts, "casts");

    [Fact]
    public void The_check_catches_a_name_never_sent_or_never_heard_a_cast_and_a_body_under_another_name()
    {
        var planted = NoteUses.Of([.. AndNested(typeof(Planted))]);

        Assert.Equal(["Planted.HEARD_ONLY", "Planted.SENT_ONLY"], Lonely(planted).Order());
        Assert.Equal(["Planted.MISNAMED made a Misnamed"], planted.WrongBodies);
        Assert.Contains(planted.Casts, cast => cast.EndsWith("casts to ShowFrameNotication", StringComparison.Ordinal));
    }

    private static IEnumerable<string> Lonely(NoteUses uses) =>
        uses.Declared.Where(note => !uses.IsSent(note) || !uses.IsHeard(note)).Select(NoteUses.NameOf);

    private static void None(IEnumerable<string> found, string what)
    {
        var list = found.ToList();
        Assert.True(list.Count == 0, $"{what}:{Environment.NewLine}{string.Join(Environment.NewLine, list)}");
    }

    private static IEnumerable<Type> AndNested(Type type) => type.GetNestedTypes(Nested).SelectMany(AndNested).Prepend(type);

    // One of each mistake, and a name used rightly: sent from a table of names, and heard under a second member name.
    private static class Planted
    {
        public static readonly Note<DefaultNotication> HEARD_ONLY = new("planted.heard");
        public static readonly Note<DefaultNotication> SENT_ONLY = new("planted.sent");
        public static readonly Note<DefaultNotication> RIGHT = new("planted.right");
        public static readonly Note<ShowFrameNotication> MISNAMED = new("planted.misnamed");
        public static readonly Note<DefaultNotication> RIGHT_AGAIN = RIGHT;

        private static readonly Note<DefaultNotication>[] Table = [RIGHT];

        public static void Speak()
        {
            Facade.Instance.SendNotification(SENT_ONLY);
            Array.ForEach(Table, Facade.Instance.SendNotification);
            Facade.Instance.SendNotification(new Misnamed());
        }

        public static object Cast(INotification notification) => (ShowFrameNotication)notification;

        public sealed class Ear() : Mediator("planted")
        {
            public override Interests ListNotificationInterests() => new()
            {
                { HEARD_ONLY, () => { } },
                { RIGHT_AGAIN, () => { } },
                { MISNAMED, () => { } },
            };
        }

        public sealed class Misnamed() : Notification(MISNAMED);
    }
}
