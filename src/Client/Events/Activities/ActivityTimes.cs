namespace Zyr.Events;

/// <summary>What the clock of an activity reads in each phase: a start countdown, the time left, or that it has ended.</summary>
public static class ActivityTimes
{
    /// <summary>
    /// The text for now. An activity that has ended says so, for as long as it is shown and after, until the list that still
    /// holds it is read anew.
    /// </summary>
    /// <param name="running">The tone of the time left, which differs between paper and a dark plate.</param>
    public static string Text(ActivityVO vo, Tone running = Tone.Bad)
    {
        if (vo.start_left_time >= 1)
            return $"{I18n.T("event.start.time")}: {Formatter.FormatTime(vo.start_left_time)}".InTone(running == Tone.Bad ? Tone.Good : Tone.LightGood);
        if (vo.end_left_time < 1)
            return I18n.T("common.expired").InTone(running == Tone.Bad ? Tone.Soft : Tone.Light);
        return $"{I18n.T("event.active.time")}: {Formatter.FormatTime(vo.end_left_time)}".InTone(running);
    }

    /// <summary>Puts a clock on a label, which an owner then points at an activity.</summary>
    public static ActivityClock Clock(this Label label, Tone running = Tone.Bad) => label.Node.Attach(new ActivityClock { Running = running });
}

/// <summary>Keeps its label on an activity's clock, second by second, while the label is shown.</summary>
public sealed class ActivityClock : Component
{
    public Tone Running { get; init; }

    public ActivityVO? Activity
    {
        get;
        set
        {
            field = value;
            Tick();
        }
    }

    // A label shown again reads the clock at once, not a second later with what it said when it was hidden.
    protected override void OnEnable()
    {
        Cancel(Tick);
        Tick();
        Every(1, 1, Tick);
    }

    protected override void OnDisable() => Cancel(Tick);

    private void Tick()
    {
        if (Node.ActiveInHierarchy && Activity is { } activity)
            Node.Get<Label>()!.Text = ActivityTimes.Text(activity, Running);
    }
}
