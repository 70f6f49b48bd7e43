/*
 * Checks which steps the tutorial engine shows as a task moves on, and the names a city slot's
 * marker takes. The engine is reached through a static instance, so the stage is set up per case
 * and disposed of after it. Listening begins before the task does, because the start itself
 * already shows the first step.
 */
namespace Zyr.Client.Tests.Tutorial;

public sealed class TutorialProxyTests : IDisposable
{
    private static readonly Note<DefaultNotication> X = new("X"), Y = new("Y");

    private readonly CityStage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(false, "a b c d stop")]
    [InlineData(true, "a d stop")]
    public void Steps_that_wait_for_the_notification_just_heard_are_passed_over(bool byNotification, string expected)
    {
        static TutorialStepVO Step(string text, Note awaited) =>
            new() { SpeechText = text, Notifications = new(CompleteStepIfReceived: awaited) };
        var heard = stage.Hear(TutorialNotificationNames.TRIGGER_STEP, TutorialNotificationNames.STOP_TUTORIAL);
        TutorialTaskVO task = [Step("a", X), Step("b", X), Step("c", X), Step("d", Y)];

        TutorialProxy.Instance.StartTask(task, isTaskAbordable: false);
        // Six moves outlast the four steps, so those after the stop must announce nothing more. By
        // notification, leaving a skips b and c, which await X too, and lands on d.
        for (var click = 0; click < 6; click++)
            TutorialProxy.Instance.TriggerNextStep(byNotification);

        var shown = heard.Select(each => (each as TriggerTutorialStepNotification)?.Step.SpeechText ?? "stop");
        Assert.Equal(expected, string.Join(' ', shown));
        Assert.Same(task, Assert.IsType<StopTutorialNotification>(heard[^1]).Task);
    }

    [Fact]
    public void A_slots_marker_is_named_after_its_side_of_the_walls_and_its_building()
    {
        var slot = new Node("101").With(new BoxCollider());
        var marker = slot.Attach<TutorialCitySlotTargetMarker>();

        marker.Refresh();
        // An empty slot puts -1 where the farm later puts 16.
        Assert.Equal("CitySlot_field_-1", marker.ID);
        stage.Build(BuildingConstants.FARM, slot: 101);
        marker.Refresh();
        Assert.Equal("CitySlot_field_16", marker.ID);
    }
}
