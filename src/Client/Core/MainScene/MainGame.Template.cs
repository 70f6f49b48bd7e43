namespace Zyr.Core;

public sealed partial class MainGame
{
    [Scene(SceneName)]
    private static Node Template(MainGame view) => new Node(SceneName).Add(view.touch = new GestureRecognizer());
}
