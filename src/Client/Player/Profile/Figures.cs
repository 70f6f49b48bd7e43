namespace Zyr.Player;

/// <summary>The lord figures that stand in place of a flat picture, beside it under the same parent.</summary>
internal static class Figures
{
    private const string Prefix = "hero_avatar_figure_";

    public static Node? Of(Picture flat) =>
        flat.Node.Parent?.Children.FirstOrDefault(child => child.Name.StartsWith(Prefix, StringComparison.Ordinal));

    /// <summary>Takes the shown figure away at once, so that the next one does not stand beside it.</summary>
    public static void Release(Picture flat) => Of(flat)?.DestroyNow();
}
