/*
 * Plays tasks through the shared tutorial engine and compares two records: the notifications
 * heard, which Describe turns into words, and the requests the stage has sent. One test builds its
 * task from compact strings and leaves its steps by tap or notification; the other replaces a
 * running task and then stops with none left. Both start listening before the first task, or its
 * opening notes would be missed.
 */
namespace Zyr.Client.Tests.Tutorial;

/// <summary>What the engine tells the server and the overlay as a task moves on: each step left behind, and the task's start and end.</summary>
public sealed class TutorialReportTests : IDisposable
{
    private static readonly Note<DefaultNotication> X = new("X"), Y = new("Y");

    private readonly RequestStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <param name="numbers">The steps' numbers; their words are a, b, c, ... in order.</param>
    /// <param name="completions">What completes each step: X, Y or "-" for a tap.</param>
    /// <param name="moves">How each step in turn is left: "t" by a tap, "n" by its notification.</param>
    [Theory]
    [InlineData("1 2 3", "- - -", "ttt", "1 2 3", "start a b c stop")]
    [InlineData("1 0 3", "- - -", "ttt", "1 3", "start a b c stop")]
    [InlineData("1 2 3 4", "X X X Y", "nt", "3 4", "start a d stop")]
    [InlineData("1 2 3", "X X X", "n", "3", "start a stop")]
    [InlineData("", "", "", "", "start stop")]
    public void Each_step_left_behind_is_reported_and_steps_that_the_same_notification_completes_are_passed_over(
        string numbers, string completions, string moves, string reported, string shown)
    {
        var heard = Ear.On(
            TutorialNotificationNames.START_TUTORIAL, TutorialNotificationNames.TRIGGER_STEP, TutorialNotificationNames.STOP_TUTORIAL);
        // Zip ends with the shorter side. For the empty row the completions still split into one
        // empty string, but no number pairs with it, so the task has no steps.
        var steps = numbers.Split(' ', StringSplitOptions.RemoveEmptyEntries).Zip(completions.Split(' '));
        TutorialTaskVO task = [.. steps.Select((step, index) => new TutorialStepVO
        {
            SpeechText = $"{(char)('a' + index)}",
            step = int.Parse(step.First),
            Notifications = new(CompleteStepIfReceived: step.Second switch { "X" => X, "Y" => Y, _ => null }),
        })];

        TutorialProxy.Instance.StartTask(task, isTaskAbordable: true);
        // With "nt" over X X X Y, the notification leaves a and passes b and c, reporting only 3,
        // the last step passed; the tap then leaves d and reports 4. A step numbered 0 is shown
        // like the others but sends no report.
        foreach (var move in moves)
            TutorialProxy.Instance.TriggerNextStep(isPrevStepCompletedByNotification: move == 'n');

        Assert.Equal(shown, string.Join(' ', heard.Select(Describe)));
        Assert.Same(task, Assert.IsType<StopTutorialNotification>(heard[^1]).Task);
        var requests = reported.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(number => $"{Cmd.TutorialSaveStep} {{'step':{number}}}");
        Assert.Equal(requests, stage.Sent());
    }

    [Fact]
    public void A_new_task_takes_the_place_of_the_running_one_unannounced_and_a_stop_without_a_task_is_still_announced()
    {
        var heard = Ear.On(TutorialNotificationNames.TRIGGER_STEP, TutorialNotificationNames.STOP_TUTORIAL);
        TutorialProxy.Instance.StartTask([new() { SpeechText = "a" }, new() { SpeechText = "b" }], isTaskAbordable: false);
        TutorialTaskVO second = [new() { SpeechText = "c" }];

        TutorialProxy.Instance.StartTask(second, isTaskAbordable: false);
        TutorialProxy.Instance.TriggerNextStep(false);
        TutorialProxy.Instance.StopCurrentTask();

        // The second start adds c with no stop for the first task. The move past c, its only step,
        // gives the first stop, and the explicit call gives the second, which carries no task.
        Assert.Equal("a c stop stop", string.Join(' ', heard.Select(Describe)));
        Assert.Same(second, ((StopTutorialNotification)heard[2]).Task);
        Assert.Null(((StopTutorialNotification)heard[3]).Task);
        Assert.Null(TutorialProxy.Instance.CurrentTask);
    }

    /// <summary>
    /// The last arm takes whatever else arrives for a stop, so a test that listens to a further
    /// notification needs an arm for it here.
    /// </summary>
    private static string Describe(INotification note) => note switch
    {
        TriggerTutorialStepNotification trigger => trigger.Step.SpeechText!,
        StartTutorialNotification => "start",
        _ => "stop",
    };
}
