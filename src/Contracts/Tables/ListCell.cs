namespace Zyr.Contracts;

/// <summary>Reads the lists that table cells hold, such as "[{1,6},{2,3}]".</summary>
public static class ListCell
{
    public static string ToJson(string cell) => cell.Replace('{', '[').Replace('}', ']');

    /// <summary>The groups of the cell; none for an empty cell.</summary>
    public static T[][] Parse<T>(string cell) => JsonUtil.ToObject<T[][]>(ToJson(cell)) ?? [];

    /// <summary>The groups of the cell, or null when it holds something other than a list.</summary>
    public static T[][]? ParseIfList<T>(string cell) => cell.StartsWith('[') ? Parse<T>(cell) : null;

    /// <summary>The values of a list without groups, such as "[1,2]"; none when the cell holds no list.</summary>
    public static T[] ParseFlat<T>(string cell) => cell.StartsWith('[') ? JsonUtil.ToObject<T[]>(cell)! : [];
}
