namespace Zyr.Bake;

/// <summary>Tables whose columns are the fields of a row class.</summary>
internal static class RowClass
{
    public static string Header<T>() => string.Join(',', typeof(T).GetFields().Select(field => field.Name));
}
