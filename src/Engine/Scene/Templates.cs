using System.Reflection;

namespace Zyr.Engine;

/// <summary>Every method marked with <see cref="TemplateAttribute"/> in the loaded assemblies that use the engine.</summary>
public static class Templates
{
    private const BindingFlags StaticMethods = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<string, Template> ById = [];
    private static readonly HashSet<Assembly> Scanned = [];

    public static IReadOnlyCollection<string> Ids
    {
        get
        {
            ScanNewAssemblies();
            return ById.Keys;
        }
    }

    public static Template? Find(string id)
    {
        if (!ById.ContainsKey(id))
            ScanNewAssemblies();
        return ById.GetValueOrDefault(id);
    }

    public static Template Get(string id) => Find(id) ?? throw new KeyNotFoundException($"There is no template \"{id}\".");

    /// <summary>Needed only for an assembly that nothing else has caused to load yet.</summary>
    public static void Include(Assembly assembly)
    {
        var engine = typeof(Templates).Assembly.GetName().Name;
        if (Scanned.Add(assembly) && !assembly.IsDynamic && assembly.GetReferencedAssemblies().Any(name => name.Name == engine))
            foreach (var method in assembly.GetTypes().SelectMany(type => type.GetMethods(StaticMethods)))
                Publish(method);
    }

    private static void ScanNewAssemblies() => Array.ForEach(AppDomain.CurrentDomain.GetAssemblies(), Include);

    /// <remarks>
    /// A template keeps no more than its method's address, and finds the method by it when it is built: a method found by reflection
    /// holds the list of every method of its type, inherited ones too, about a hundred for a window's view and two megabytes over all
    /// the templates, and so does the method's handle.
    /// </remarks>
    private static void Publish(MethodInfo method)
    {
        if (!method.IsDefined(typeof(TemplateAttribute), inherit: false))
            return;
        var find = Finder(method);
        foreach (var id in method.GetCustomAttributes<TemplateAttribute>().Select(attribute => attribute.Id))
            if (!ById.TryAdd(id, new Template(() => Build(find(), id)) { Id = id }))
                throw new InvalidOperationException($"Two templates are called \"{id}\"; one is in {method.DeclaringType}.");
    }

    // Apart, so that the finder's closure holds the method only where it must: an assembly that may be unloaded may take its
    // methods' addresses with it.
    private static Func<MethodInfo> Finder(MethodInfo method) =>
        method.Module.Assembly.IsCollectible ? () => method : Finder(method.MethodHandle.Value, method.DeclaringType!.TypeHandle);

    private static Func<MethodInfo> Finder(nint address, RuntimeTypeHandle type) =>
        () => (MethodInfo)MethodBase.GetMethodFromHandle(RuntimeMethodHandle.FromIntPtr(address), type)!;

    private static Node Build(MethodInfo method, string id)
    {
        var arguments = method.GetParameters()
            .Select(parameter => parameter.ParameterType == typeof(string) ? id : Activator.CreateInstance(parameter.ParameterType, true))
            .ToArray();
        return arguments.OfType<Component>().FirstOrDefault() is { } view ? Template.Assemble(view, _ => Invoke()) : Invoke();

        Node Invoke()
        {
            var result = method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null)!;
            return result as Node ?? ((Component)result).Node;
        }
    }
}
