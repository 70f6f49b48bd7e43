namespace Zyr.Crowd;

/// <summary>
/// Many copies of the game on one local server at once:
///   dotnet run -c Release --project tools/Crowd -- [--clients 20] [--minutes 10] [--seed 1]
/// Each copy is a process of its own that plays at random in the wall clock's time; at the end each is compared with the server,
/// and the world, saved and opened again, must hold all it held.
/// </summary>
internal static class Program
{
    private const string Usage = "Options: [--clients N] [--minutes M] [--seed S]";

    private static int Main(string[] args)
    {
        if (args is ["client", var settings, var clientSeed, var until])
            return CrowdClient.Run(settings, int.Parse(clientSeed), DateTimeOffset.FromUnixTimeMilliseconds(long.Parse(until)));

        var options = new CrowdOptions();
        foreach (var option in args.Chunk(2))
        {
            switch (option)
            {
                case ["--clients", var text] when int.TryParse(text, out var count) && count > 0: options = options with { Clients = count }; break;
                case ["--minutes", var text] when double.TryParse(text, out var minutes) && minutes > 0:
                    options = options with { Length = TimeSpan.FromMinutes(minutes) };
                    break;
                case ["--seed", var text] when int.TryParse(text, out var seed): options = options with { FirstSeed = seed }; break;
                default:
                    Console.Error.WriteLine(Usage);
                    return 2;
            }
        }
        using var run = new CrowdRun(options);
        return run.Run() ? 0 : 1;
    }
}

internal sealed record CrowdOptions
{
    public int Clients { get; init; } = 20;
    public TimeSpan Length { get; init; } = TimeSpan.FromMinutes(10);
    public int FirstSeed { get; init; } = 1;
}
