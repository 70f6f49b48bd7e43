namespace Zyr.Core;

public sealed partial class MainGame
{
    /// <summary>
    /// The city and the map bring their own cameras and stand beside the interface. The HUD goes first into the interface, with its
    /// panels at depths below 7, where the blurred still and the mask of the first window begin.
    /// </summary>
    [Scene(SceneName)]
    private static Node Template(MainGame view) => new Node(SceneName).Add(
        view.touch = new GestureRecognizer(),
        InterfaceRoot.Create(
            view.chrome = Chrome.Build(),
            WindowSystem.Create(out view.frame)));
}
