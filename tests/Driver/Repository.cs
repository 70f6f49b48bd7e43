namespace Zyr.Driver;

/// <summary>The folders of the checkout that the tests run from.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot();

    public static string Content => Path.Combine(Root, "artifacts", "content");
    public static string BuiltIn => Path.Combine(Content, "builtin");
    public static string Screens => Path.Combine(Root, "artifacts", "screens");

    /// <summary>Where a journey or a benchmark that fails leaves the screen it failed on, apart from the journeys' pictures.</summary>
    public static string Failures => Path.Combine(Root, "artifacts", "failures");
    public static string Wire => Path.Combine(Root, "artifacts", "wire");

    private static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Zyr.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests must run inside the checkout.");
        return folder.FullName;
    }
}
