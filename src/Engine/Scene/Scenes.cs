namespace Zyr.Engine;

/// <summary>Loads the templates marked with <see cref="SceneAttribute"/>. Loading always waits for the end of the frame.</summary>
public static class Scenes
{
    /// <summary>Destroys everything that is not kept across scenes, then creates the scene.</summary>
    public static void Load(string name)
    {
        var stage = Stage.Current;
        var template = Templates.Get(SceneAttribute.Prefix + name);
        var ticket = ++stage.SceneTicket;
        stage.AtFrameEnd(() =>
        {
            if (ticket != stage.SceneTicket)
                return;
            foreach (var node in stage.Root.Children.Except(stage.Survivors).ToArray())
                node.DestroyNow();
            template.Instantiate();
        });
    }

    /// <summary>Adds a scene to the present one, unless that is replaced first.</summary>
    public static SceneLoad LoadAdditive(string name)
    {
        var stage = Stage.Current;
        var template = Templates.Get(SceneAttribute.Prefix + name);
        var ticket = stage.SceneTicket;
        var load = new SceneLoad();
        stage.AtFrameEnd(() =>
        {
            if (ticket == stage.SceneTicket)
                template.Instantiate();
            load.IsDone = true;
        });
        return load;
    }

    /// <summary>Moves the node to the top of the tree and spares it when the scene is replaced.</summary>
    public static void KeepAcrossScenes(this Node node)
    {
        node.SetParent(Stage.Current.Root, keepWorld: true);
        Stage.Current.Survivors.RemoveWhere(survivor => survivor.IsDestroyed);
        Stage.Current.Survivors.Add(node);
    }
}

/// <summary>A scene on its way.</summary>
public sealed class SceneLoad
{
    public bool IsDone { get; internal set; }
}
