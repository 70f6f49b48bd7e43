namespace Zyr.Core;

using City = Zyr.City.City;
using Map = Zyr.Map.Map;

public sealed partial class MainGame
{
    /// <summary>
    /// The city and the map bring their own cameras and stand beside the interface. The HUD goes first into the interface, with its
    /// panels at depths below 7, where the blurred still and the mask of the first window begin; the tutorial's overlay goes last.
    /// </summary>
    [Scene(SceneName)]
    private static Node Template(MainGame view) => new Node(SceneName).Add(
        view.touch = new GestureRecognizer { IsCovered = point => !Pointer.Enabled || Pointer.IsOverInterface(point) },
        view.city = City.Template.Build().Get<City>()!,
        view.map = Map.Build(),
        new SmallFTEMonitor(),
        new QuestTutorialMonitor(),
        view.hitEffect = CityKit.Spray("tap", new() { Burst = 1, Life = 0.35f, Growth = 1.5f, HideWhenDone = true }).Hidden(),
        InterfaceRoot.Create(
            WorldList.Build().Node,
            view.chrome = Chrome.Build(),
            WindowSystem.Create(out view.frame),
            TutorialView.Create()));
}
