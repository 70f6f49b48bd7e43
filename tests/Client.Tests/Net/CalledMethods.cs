using System.Reflection;
using Zyr.Client.Tests.Core;

namespace Zyr.Client.Tests.Net;

/// <summary>Every method that the compiled code of an assembly calls, read from its instructions.</summary>
internal static class CalledMethods
{
    /// <summary>The callees, by the module and token that name them, so that a getter compares equal however it was reached.</summary>
    public static HashSet<(Module, int)> In(Assembly assembly) => In(assembly.GetTypes());

    /// <inheritdoc cref="In(Assembly)"/>
    public static HashSet<(Module, int)> In(IEnumerable<Type> types) =>
    [
        .. types
            .SelectMany(Instructions.BodiesOf)
            .SelectMany(Instructions.Of)
            .Select(instruction => instruction.Operand)
            .OfType<MethodBase>()
            .Select(callee => (callee.Module, callee.MetadataToken)),
    ];

    public static bool Contains(this HashSet<(Module, int)> called, MethodInfo? method) =>
        method is not null && called.Contains((method.Module, method.MetadataToken));
}
