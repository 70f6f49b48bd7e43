/*
 * Checks how a pending request blocks its controls and when its spinner appears. Indicators are
 * kept by key in the shared NetIndicatorManager: showing one blocks the trigger and the nodes
 * beside it, and hiding the same key frees them. The controls must hang under the interface root,
 * which is put on the stage before each test, and time moves only by the stage's waits.
 */
namespace Zyr.Client.Tests.Net;

public sealed class NetIndicatorTests : IDisposable
{
    private const int Request = 13001;

    private readonly TestStage stage = new();
    private readonly Node root = InterfaceRoot.Create().Node;

    public NetIndicatorTests() => stage.Stage.Add(root);

    private static NetIndicatorManager Indicators => NetIndicatorManager.Instance;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Touches_go_at_once_the_spinner_comes_later_and_both_end_with_the_reply()
    {
        Button sender = AddButton(), other = AddButton();
        Indicators.ShowIndicator(Request, new() { trigger = sender, mutexArray = [other.Node] });
        stage.Wait(0.4);
        // Both buttons are blocked at once, but at 0.4 seconds the spinner exists and is still
        // inactive; by 0.6 seconds it is shown.
        Assert.Equal((false, false, false), (sender.IsUsable, other.IsUsable, IsShown(sender)));
        stage.Wait(0.2);
        Assert.True(IsShown(sender));

        Indicators.HideIndicator(Request);
        Assert.Equal((true, true, false), (sender.IsUsable, other.IsUsable, IsShown(sender)));
    }

    [Fact]
    public void A_key_moves_to_its_new_control_and_survives_the_old_ones_destruction()
    {
        Button first = AddButton(), second = AddButton();
        Indicators.ShowIndicator(16083, new() { trigger = first });
        // 16083 and 16084 act as one key: showing the second frees the first button, and hiding
        // the first code below frees the second.
        Indicators.ShowIndicator(16084, new() { trigger = second });
        Assert.Equal((true, false), (first.IsUsable, second.IsUsable));

        // The old control is destroyed before the key is hidden, so hiding must not depend on the
        // button that the key has left.
        first.Node.DestroyNow();
        Indicators.HideIndicator(16083);
        Assert.True(second.IsUsable);
    }

    [Fact]
    public void An_area_is_covered_from_its_top_left_corner()
    {
        var area = new Widget { Width = 400, Height = 200 };
        root.Add(area.Node);
        area.Node.LocalPosition = new(-200, 100, 0);
        Indicators.ShowIndicator("area", new() { trigger = area, POS = INDICATOR_POS.CUSTOM });
        stage.Wait(1);

        var view = area.Node.Get<NetIndicator>()!.indicator!;
        // The cover sits at zero inside the area, so the area's own offset is not applied twice,
        // and its collider takes the full 400 by 200.
        Assert.Equal((Vector3.Zero, new Vector3(400, 200, 0), 400), (view.Node.LocalPosition, view.indiCollider.Size, view.mask.Width));
    }

    /// <summary>
    /// Needs an earlier ShowIndicator for the button, which attaches the NetIndicator; without it
    /// this fails rather than giving false.
    /// </summary>
    private static bool IsShown(Button button) => button.Node.Get<NetIndicator>()!.indicator!.Node.ActiveInHierarchy;

    private Button AddButton()
    {
        var button = new Button();
        root.Add(new Node().With(new Widget(), new BoxCollider(), button));
        return button;
    }
}
