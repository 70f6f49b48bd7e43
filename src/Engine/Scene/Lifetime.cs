using System.Diagnostics.CodeAnalysis;

namespace Zyr.Engine;

/// <summary>The question every late reply asks: is the thing I was going to update still there?</summary>
public static class Lifetime
{
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    /// <summary>Shows or hides the component's node.</summary>
    public static void SetActive(this Component component, bool active) => component.Node.SetActive(active);
}
