namespace Zyr.MVC;

/// <summary>
/// Marks a method that binds handlers to the names it is given, as <see cref="Interests"/> and the facade's commands do, so that
/// the check of the notifications counts the names passed to it as heard rather than sent.
/// </summary>
[AttributeUsage(AttributeTargets.Method | AttributeTargets.Constructor)]
public sealed class ListensAttribute : Attribute;
