namespace Zyr.Bake.Tests;

/// <summary>A small content folder of its own to bake, with the checkout's restored packages and only the makers a test gives it.</summary>
internal sealed class Kitchen : IDisposable
{
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("zyr-bake-");
    private readonly Workspace workspace;

    public Kitchen(params (string Path, string Text)[] files)
    {
        workspace = new($"{root}/content", $"{root}/artifacts", Workspace.OfRepository(Repository.Root).Packages);
        foreach (var (path, text) in files.Prepend(("bundles.csv", "pictures,bundle")))
            Write(path, text);
    }

    public List<ITableGenerator> Generators { get; } = [];
    public List<IPainter> Painters { get; } = [new IconPainter()];

    public void Write(string path, string text)
    {
        var file = Path.Combine(workspace.Content, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    /// <returns>The problems, as "file(line) message".</returns>
    public List<string> Bake() => new Bakery(workspace, new(Generators, Painters, [])).Bake()
        .ConvertAll(problem => $"{Path.GetFileName(problem.Origin.File)}({problem.Origin.Line}) {problem.Message}");

    public string Output(string path) => Path.Combine(workspace.Output, path);

    public string Text(string path) => File.ReadAllText(Output(path));

    public void Dispose() => root.Delete(recursive: true);
}
