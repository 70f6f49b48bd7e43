using System.Reflection;
using Zyr.Client.Tests.Core;

namespace Zyr.Client.Tests.UI;

/// <summary>
/// A content receives what it is shown with only typed: its mediator derives from a typed form, nothing outside the window system
/// opens a content or reads what it was shown with untyped, and every key that opens a content carries the type its mediator takes.
/// </summary>
public sealed class ContentDataTests
{
    private const BindingFlags Everything =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static readonly Type[] TypedForms = [typeof(ZyrContentMediator<>), typeof(ZyrContentMediator<,>)];

    /// <summary>The window system itself carries the data from the key to the mediator, and keeps it for the way back.</summary>
    private static readonly Type[] WindowSystem =
        [typeof(ZyrContent), typeof(ZyrContentMediator), typeof(ZyrWindow), typeof(QuickWindow), typeof(ZyrFrameMediator)];

    private static readonly MethodInfo[] Untyped =
    [
        typeof(ZyrContent).GetProperty(nameof(ZyrContent.Data))!.GetMethod!,
        typeof(ZyrContent).GetEvent(nameof(ZyrContent.OnCreate))!.AddMethod!,
        typeof(ZyrContent).GetEvent(nameof(ZyrContent.OnBack))!.AddMethod!,
        typeof(ZyrWindow).GetMethod(nameof(ZyrWindow.Show), [typeof(string), typeof(object)])!,
        typeof(ShowFrameNotication).GetProperty(nameof(ShowFrameNotication.Data))!.GetMethod!,
    ];

    private static IEnumerable<Type> ClientTypes => typeof(ZyrContentMediator).Assembly.GetTypes();

    [Fact]
    public void Every_content_mediator_derives_from_a_typed_form()
    {
        var untyped = ClientTypes
            .Where(type => type.IsSubclassOf(typeof(ZyrContentMediator)) && !IsTypedForm(type) && TypedBase(type) is null)
            .Select(type => type.FullName);
        Assert.Empty(untyped);
    }

    [Fact]
    public void Nothing_outside_the_window_system_opens_a_content_or_reads_what_it_was_shown_with_untyped()
    {
        var readers = ClientTypes
            .Where(type => !IsPartOfWindowSystem(type))
            .SelectMany(Instructions.BodiesOf)
            .Where(method => Instructions.Of(method).Any(step => step.Operand is MethodBase called && IsUntyped(called)))
            .Select(method => $"{method.DeclaringType!.FullName}.{method.Name}");
        Assert.Empty(readers);
    }

    [Fact]
    public void Every_key_names_a_content_of_its_own_and_the_data_that_its_mediator_takes()
    {
        var keys = ClientTypes.SelectMany(type => type.GetFields(Everything))
            .Where(field => field.IsStatic && IsKey(field.FieldType))
            .Select(field => (Field: $"{field.DeclaringType!.Name}.{field.Name}", Id: KeyId(field), Data: KeyData(field.FieldType)))
            .ToList();
        Assert.NotEmpty(keys);
        var shared = keys.GroupBy(key => key.Id).Where(same => same.Count() > 1);
        Assert.Empty(shared.Select(same => string.Join(", ", same.Select(key => key.Field))));

        var views = ClientTypes.SelectMany(type => type.GetMethods(Everything))
            .SelectMany(method => method.GetCustomAttributes<TemplateAttribute>().Select(template => (template.Id, method)))
            .ToDictionary(template => template.Id, template => template.method.GetParameters().FirstOrDefault()?.ParameterType);
        var wrong = keys
            .Where(key => views.GetValueOrDefault(key.Id) is { } view && MediatorData(view) != key.Data)
            .Select(key => $"{key.Field} opens \"{key.Id}\" with {key.Data?.Name ?? "nothing"}, but its mediator takes "
                + $"{MediatorData(views[key.Id]!)?.Name ?? "nothing"}");
        Assert.Empty(wrong);
    }

    /// <summary>A key made where a window is opened would escape the check above, which reads the keys declared as fields.</summary>
    [Fact]
    public void Keys_are_made_only_where_static_fields_are_set()
    {
        var makers = ClientTypes.Where(type => !IsKey(type))
            .SelectMany(Instructions.BodiesOf)
            .Where(method => method is not ConstructorInfo { IsStatic: true })
            .Where(method => Instructions.Of(method).Any(step => step.Operand is ConstructorInfo made && IsKey(made.DeclaringType!)))
            .Select(method => $"{method.DeclaringType!.FullName}.{method.Name}");
        Assert.Empty(makers);
    }

    private static bool IsUntyped(MethodBase called) =>
        Untyped.Any(untyped => untyped.Module == called.Module && untyped.MetadataToken == called.MetadataToken);

    /// <summary>The window system's types, with the closures and routines that the compiler nests in them.</summary>
    private static bool IsPartOfWindowSystem(Type type)
    {
        for (var outer = type; outer is not null; outer = outer.DeclaringType)
        {
            if (WindowSystem.Contains(outer) || IsTypedForm(outer))
                return true;
        }
        return false;
    }

    private static bool IsTypedForm(Type type) => type.IsGenericType && TypedForms.Contains(type.GetGenericTypeDefinition());

    /// <summary>The typed form that a mediator derives from, if it does.</summary>
    private static Type? TypedBase(Type type)
    {
        for (var step = type.BaseType; step is not null; step = step.BaseType)
        {
            if (IsTypedForm(step))
                return step;
        }
        return null;
    }

    private static bool IsKey(Type type) =>
        type == typeof(ContentKey) || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(ContentKey<>));

    private static string KeyId(FieldInfo field) =>
        (string)field.FieldType.GetProperty(nameof(ContentKey.Id))!.GetValue(field.GetValue(null))!;

    private static Type? KeyData(Type key) => key.IsGenericType ? key.GetGenericArguments()[0] : null;

    /// <summary>What the mediator of a view takes, or null for nothing; a view without a mediator takes nothing.</summary>
    private static Type? MediatorData(Type view) =>
        view.GetCustomAttribute<RegisterAttribute>()?.MediatorType is { } mediator && TypedBase(mediator) is { } typed
            ? typed.GetGenericArguments().ElementAtOrDefault(1)
            : null;
}
