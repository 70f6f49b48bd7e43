namespace Zyr.Engine;

/// <summary>
/// Publishes a static method that returns a <see cref="Node"/> as the template of an id or path. The method may take a fresh
/// view, which is attached to the node it returns, and the id, when it serves several.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public class TemplateAttribute(string id) : Attribute
{
    public string Id { get; } = id;
}

/// <summary>Publishes a template as a scene for <see cref="Scenes"/> to load.</summary>
public sealed class SceneAttribute(string name) : TemplateAttribute(Prefix + name)
{
    internal const string Prefix = "Scenes/";
}
