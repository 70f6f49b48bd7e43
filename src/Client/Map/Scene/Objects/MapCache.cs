namespace Zyr.Map;

/// <summary>Makes the map's objects from their templates.</summary>
public static class MapCache
{
    /// <summary>What the id of every map object's template starts with.</summary>
    public const string Folder = "Prefabs/Map/MapObj/";

    /// <param name="liesFlat">Lays an object that is built upright, in x and y, on the ground.</param>
    public static T? Spawn<T>(string name, Node parent, Vector3 position = default, bool liesFlat = false) where T : class
    {
        if (Templates.Find(Folder + name)?.Build() is not { } node)
            return null;
        (node.Name, node.LocalPosition) = (name, position);
        if (liesFlat)
            node.LocalRotation = Rotation.Flat;
        parent.Add(node);
        return node.Get<T>();
    }
}
