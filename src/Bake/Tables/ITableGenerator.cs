namespace Zyr.Bake;

/// <summary>Adds computed rows, such as level curves, to the tables. Every implementation runs, in order of class name.</summary>
public interface ITableGenerator
{
    void Generate(Catalog catalog);
}
