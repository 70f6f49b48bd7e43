using System.Reflection;
using System.Runtime.CompilerServices;
using System.Reflection.Emit;

namespace Zyr.Client.Tests.Core;

/// <summary>
/// How compiled code uses the notification names that it declares. A name read from its field is counted where it is spent: by a
/// method marked <see cref="ListensAttribute"/> it is heard; by the constructor of a notification it is sent, when that
/// notification is made anywhere; by the name's own members it is only compared; by any other method of the game it is sent.
/// A name that reaches no method, such as one kept in a table, is taken to be sent. The names that facade removes or looks up are
/// neither. Two fields that hold the same name, one standing for the other under a second member name, count as one.
/// </summary>
public sealed class NoteUses
{
    private readonly HashSet<Note> heard = [], sent = [];
    private readonly List<(Note Note, Type Body)> madeWith = [];
    private readonly HashSet<Type> made = [];

    private NoteUses(IReadOnlyCollection<Type> types)
    {
        var fields = types.SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static
            | BindingFlags.DeclaredOnly)).Where(field => IsNote(field.FieldType) && !field.IsDefined(typeof(CompilerGeneratedAttribute)));
        Declared = [.. fields.DistinctBy(field => field.GetValue(null))];
        foreach (var method in types.SelectMany(Instructions.BodiesOf))
            Read(method);
    }

    public IReadOnlyList<FieldInfo> Declared { get; }

    /// <summary>The casts of code outside the notification machinery to a class of notification.</summary>
    public List<string> Casts { get; } = [];

    /// <summary>Notifications that are made under a name declared for another class.</summary>
    public List<string> WrongBodies =>
        [.. madeWith.Where(use => BodyOf(use.Note) != use.Body).Select(use => $"{NameOf(FieldOf(use.Note))} made a {use.Body.Name}")];

    public static NoteUses Of(IReadOnlyCollection<Type> types) => new(types);

    public static string NameOf(FieldInfo note) => $"{note.DeclaringType!.Name}.{note.Name}";

    public bool IsHeard(FieldInfo note) => heard.Contains(ValueOf(note));

    public bool IsSent(FieldInfo note) =>
        sent.Contains(ValueOf(note)) || madeWith.Any(use => use.Note == ValueOf(note) && made.Contains(use.Body));

    /// <summary>Whether the name of that spelling is sent, heard, both or neither.</summary>
    public string Describe(string name) => Declared.First(note => NameOf(note) == name) is var note && IsSent(note)
        ? IsHeard(note) ? "is sent and heard" : "is sent and never heard"
        : IsHeard(note) ? "is heard and never sent" : "is neither sent nor heard";

    private static bool IsNote(Type? type) => type is not null && typeof(Note).IsAssignableFrom(type);

    private static Note ValueOf(FieldInfo note) => (Note)note.GetValue(null)!;

    private static Type? BodyOf(Note note) => note.GetType().IsGenericType ? note.GetType().GetGenericArguments()[0] : null;

    private FieldInfo FieldOf(Note note) => Declared.FirstOrDefault(field => ValueOf(field) == note) ?? throw new InvalidOperationException(
        $"{note} is not declared in the code read");

    private static bool SpendsNotes(MethodBase method) =>
        method.DeclaringType?.Namespace?.StartsWith("System", StringComparison.Ordinal) != true
        && (method.GetParameters().Any(parameter => IsNote(parameter.ParameterType)) || (!method.IsStatic && IsNote(method.DeclaringType)));

    private void Read(MethodBase method)
    {
        List<Note> pending = [];
        foreach (var (code, operand) in Instructions.Of(method))
        {
            if (code == OpCodes.Ldsfld && operand is FieldInfo field && IsNote(field.FieldType))
            {
                pending.Add(ValueOf(field));
            }
            else if ((code == OpCodes.Castclass || code == OpCodes.Isinst || code == OpCodes.Unbox_Any) && operand is Type target)
            {
                CheckCast(method, target);
            }
            else if ((code == OpCodes.Call || code == OpCodes.Callvirt || code == OpCodes.Newobj) && operand is MethodBase called)
            {
                if (code == OpCodes.Newobj)
                    made.Add(called.DeclaringType!);
                if (!SpendsNotes(called))
                    continue;
                pending.ForEach(note => Spend(note, called, method));
                pending.Clear();
            }
        }
        sent.UnionWith(pending);
    }

    private void Spend(Note note, MethodBase spender, MethodBase within)
    {
        var owner = spender.DeclaringType!;
        if (spender.IsDefined(typeof(ListensAttribute)))
            heard.Add(note);
        else if (spender is ConstructorInfo && typeof(INotification).IsAssignableFrom(owner))
            madeWith.Add((note, within is ConstructorInfo && owner.IsAssignableFrom(within.DeclaringType) ? within.DeclaringType! : owner));
        else if (!IsNote(owner) && !(owner == typeof(Facade) && spender.Name is nameof(Facade.RemoveCommand) or nameof(Facade.HasCommand)))
            sent.Add(note);
    }

    private void CheckCast(MethodBase method, Type target)
    {
        var isMachinery = method.DeclaringType?.Namespace == typeof(Note).Namespace;
        if (!isMachinery && target != typeof(INotification) && typeof(INotification).IsAssignableFrom(target))
            Casts.Add($"{method.DeclaringType?.FullName}.{method.Name} casts to {target.Name}");
    }
}
