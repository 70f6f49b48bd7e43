using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Zyr.Engine;

/// <summary>
/// Every method marked with <see cref="TemplateAttribute"/> in the loaded assemblies that use the engine. Safe from any thread, so
/// that an assembly may be looked through on another while the game sets up.
/// </summary>
public static class Templates
{
    private const BindingFlags StaticMethods = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<string, Template> ById = [];
    private static readonly HashSet<Assembly> Scanned = [];
    private static readonly Lock Gate = new();

    public static IReadOnlyCollection<string> Ids
    {
        get
        {
            lock (Gate)
            {
                ScanNewAssemblies();
                return [.. ById.Keys];
            }
        }
    }

    public static Template? Find(string id)
    {
        lock (Gate)
        {
            if (!ById.ContainsKey(id))
                ScanNewAssemblies();
            return ById.GetValueOrDefault(id);
        }
    }

    public static Template Get(string id) => Find(id) ?? throw new KeyNotFoundException($"There is no template \"{id}\".");

    /// <summary>Needed only for an assembly that nothing else has caused to load yet.</summary>
    public static void Include(Assembly assembly)
    {
        var engine = typeof(Templates).Assembly.GetName().Name;
        lock (Gate)
        {
            if (Scanned.Add(assembly) && !assembly.IsDynamic && assembly.GetReferencedAssemblies().Any(name => name.Name == engine))
                foreach (var method in MarkedMethods(assembly))
                    Publish(method);
        }
    }

    // The game's assembly holds thousands of types: asking reflection for each of their methods and attributes cost the start a
    // third of a second and a dozen collections. The table of attributes in the assembly's metadata names the few marked ones.
    private static IEnumerable<MethodInfo> MarkedMethods(Assembly assembly)
    {
        if (assembly.Location is "")
            return assembly.GetTypes().SelectMany(type => type.GetMethods(StaticMethods));
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var reader = file.GetMetadataReader();
        var module = assembly.ManifestModule;
        var isTemplate = new Dictionary<EntityHandle, bool>();
        var marked = new List<MethodInfo>();
        foreach (var handle in reader.CustomAttributes)
        {
            var attribute = reader.GetCustomAttribute(handle);
            if (attribute.Parent.Kind != HandleKind.MethodDefinition)
                continue;
            if (!isTemplate.TryGetValue(attribute.Constructor, out var marks))
                isTemplate[attribute.Constructor] = marks = module.ResolveMethod(MetadataTokens.GetToken(attribute.Constructor))?.DeclaringType
                    is { } type && type.IsAssignableTo(typeof(TemplateAttribute));
            if (marks && module.ResolveMethod(MetadataTokens.GetToken(attribute.Parent)) is MethodInfo { IsStatic: true } method)
                marked.Add(method);
        }
        return marked.Distinct();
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
