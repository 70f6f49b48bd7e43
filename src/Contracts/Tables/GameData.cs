namespace Zyr.Contracts;

/// <summary>A source of the game-data tables. <see cref="GameTables"/> and <see cref="GameLookups"/> give it its members.</summary>
public interface IGameData
{
    TableCache Cache { get; }
}

/// <summary>The tables as the server and the tools read them.</summary>
/// <param name="textOf">Gives the CSV text of a table by its name.</param>
public sealed class GameData(Func<string, string?> textOf) : IGameData
{
    public TableCache Cache { get; } = new(textOf);
}
