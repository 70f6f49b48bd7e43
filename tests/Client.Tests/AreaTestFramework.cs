using System.Reflection;
using Xunit.Sdk;
using Xunit.v3;

[assembly: TestFramework(typeof(Zyr.Client.Tests.AreaTestFramework))]

namespace Zyr.Client.Tests;

/// <summary>
/// The client keeps its state in static fields, so a process plays one game at a time and its journeys, the longest part of the
/// suite, run one after another. The suite is therefore built into several test programs, which `dotnet test` runs side by
/// side, each taking its own areas (the namespaces under this one). A run that names its tests on the command line takes them
/// wherever they lie, so that a filter finds what it asks for in any of the programs.
/// </summary>
public sealed class AreaTestFramework : XunitTestFramework
{
    private const string Suite = "Zyr.Client.Tests";

    /// <summary>The areas of each program beside Client.Tests, which takes all the others.</summary>
    private static readonly Dictionary<string, string[]> AreasOf = new()
    {
        ["Zyr.Client.World.Tests"] = ["Map", "Army", "Alliance", "Social"],
        ["Zyr.Client.City.Tests"] = ["City", "Robustness"],
        ["Zyr.Client.Features.Tests"] = ["Events", "Equipment", "Dragon"],
    };

    private static readonly string[] Filters = ["--filter", "-class", "-method", "-namespace", "-trait", "-notrait"];

    protected override ITestFrameworkDiscoverer CreateDiscoverer(Assembly assembly) =>
        new AreaDiscoverer(base.CreateDiscoverer(assembly), Takes(assembly.GetName().Name ?? Suite));

    /// <summary>Whether the program of that name runs the tests of an area.</summary>
    public static Func<string, bool> Takes(string program)
    {
        if (Environment.GetCommandLineArgs().Any(arg => Filters.Any(arg.StartsWith)))
            return _ => true;
        if (AreasOf.TryGetValue(program, out var own))
            return own.Contains;
        var elsewhere = AreasOf.Values.SelectMany(areas => areas).ToHashSet();
        return area => !elsewhere.Contains(area);
    }

    /// <summary>The area of a test class: the first name under the suite's namespace, or none for a class right in it.</summary>
    public static string AreaOf(string? space) =>
        space is not null && space.StartsWith(Suite + ".", StringComparison.Ordinal) ? space[(Suite.Length + 1)..].Split('.')[0] : "";

    private sealed class AreaDiscoverer(ITestFrameworkDiscoverer all, Func<string, bool> takes) : ITestFrameworkDiscoverer
    {
        public ITestAssembly TestAssembly => all.TestAssembly;

        public ValueTask Find(
            Func<ITestCase, ValueTask<bool>> callback, ITestFrameworkDiscoveryOptions discoveryOptions, Type[]? types = null,
            CancellationToken? cancellationToken = null) =>
            all.Find(
                testCase => takes(AreaOf(testCase.TestClassNamespace)) ? callback(testCase) : ValueTask.FromResult(true),
                discoveryOptions, types, cancellationToken);
    }
}
