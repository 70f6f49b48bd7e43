/*
 * Reflects over a component's class the first time it is met and caches the result, by which
 * UpdateList decides whether to list the component and Node.Attach which companions to create.
 */
using System.Reflection;

namespace Zyr.Engine;

/// <summary>What the engine works out once per component class, so that idle components cost nothing per frame.</summary>
internal sealed record ComponentTraits(bool HasFrameHooks, CompanionAttribute[] Companions)
{
    private static readonly Dictionary<Type, ComponentTraits> Known = [];

    public static ComponentTraits Of(Component component)
    {
        var type = component.GetType();
        if (!Known.TryGetValue(type, out var traits))
        {
            var companions = type.GetCustomAttributes<CompanionAttribute>(inherit: true).ToArray();
            Known[type] = traits = new ComponentTraits(Overrides(type, "Update") || Overrides(type, "LateUpdate"), companions);
        }
        return traits;
    }

    /// <summary>
    /// The lookup finds the most derived version of the hook, so an override in a base class
    /// between the type and Component counts too.
    /// </summary>
    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);
}
