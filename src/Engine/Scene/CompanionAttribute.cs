namespace Zyr.Engine;

/// <summary>On a component class: wherever one is attached, another component is attached after it and wakes after it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public abstract class CompanionAttribute : Attribute
{
    public abstract Component Create();
}
