using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zyr.Driver;

/// <summary>
/// The client keeps its facade and singletons in static fields, as one process runs one game. A test process runs hundreds,
/// so each starts by putting those fields back as they were at launch.
/// </summary>
internal static class StaticState
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly List<Action> Restorers = [.. new[] { "Zyr.Client", "Zyr.Widgets" }
        .SelectMany(name => Assembly.Load(name).GetTypes())
        .SelectMany(WithBaseTypes)
        .Append(typeof(Engine.Log))
        .Distinct()
        .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
        .SelectMany(type => type.GetFields(Statics))
        .Where(field => !field.IsLiteral)
        .Select(Remember)
        .OfType<Action>()];

    public static void Reset() => Restorers.ForEach(restore => restore());

    // Generic singletons have a set of static fields for each class derived from them.
    private static IEnumerable<Type> WithBaseTypes(Type type) =>
        type.BaseType is { IsGenericType: true } parent && parent.Assembly == type.Assembly ? [type, .. WithBaseTypes(parent)] : [type];

    private static Action? Remember(FieldInfo field)
    {
        var value = field.GetValue(null);
        var empty = value?.GetType().GetProperty("Count")?.GetValue(value) is 0 ? value.GetType().GetMethod("Clear", []) : null;
        Action? restore = empty is null ? null : () => empty.Invoke(value, null);
        return field.IsInitOnly ? restore : restore + (() => field.SetValue(null, value));
    }
}
