using System.Reflection;

namespace Zyr.MVC;

/// <summary>
/// Names the mediator of a view class; its constructor takes the view as its only argument.
/// The engine puts a <see cref="__RegisterMediator"/> beside every view so marked.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RegisterAttribute(Type mediatorType) : CompanionAttribute
{
    public Type MediatorType { get; } = mediatorType;

    /// <summary>A new mediator for the view, or null when its class names none.</summary>
    public static IMediator? Create(object? target) =>
        target?.GetType().GetCustomAttribute<RegisterAttribute>() is { } attribute
            ? (IMediator)Activator.CreateInstance(attribute.MediatorType, target)!
            : null;

    public override Component Create() => new __RegisterMediator();
}
