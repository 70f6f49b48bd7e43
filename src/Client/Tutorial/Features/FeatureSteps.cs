namespace Zyr.Tutorial;

/// <summary>The two kinds of step the feature tutorials are made of: a speech, and a clickable pointer at a marked target.</summary>
internal static class FeatureSteps
{
    public static TutorialStepVO Speech(string key) => new() { SpeechText = I18n.T(key) };

    public static TutorialStepVO Point(
        string target,
        TutorialStepVO.NotificationsVO notifications = default,
        string? template = null,
        float angle = 0,
        bool widgetBounds = false) =>
        new()
        {
            Highlights = [new(target, Clickable: true, PrefabID: template, Angle: angle, UseWidgetBounds: widgetBounds)],
            Notifications = notifications,
        };

    /// <summary>Sends a notification as the step starts, and shows the step only once another has come.</summary>
    [Listens]
    public static TutorialStepVO.NotificationsVO SendThenAwait(Notification? send, Note awaited) =>
        new(SendOnStepStart: send, WaitBeforeStepReady: awaited);

    /// <summary>Moves the city's camera, and shows the step once it has arrived.</summary>
    public static TutorialStepVO.NotificationsVO AfterCameraMove(Notification move) =>
        SendThenAwait(move, DefaultNotication.CITY_MOVE_TO_SLOT_COMPLETE);

    /// <summary>Has a circle menu opened, and shows the step once it has unfolded.</summary>
    public static TutorialStepVO.NotificationsVO AfterMenuOpens(Note<DefaultNotication> open) =>
        SendThenAwait(new DefaultNotication(open), DefaultNotication.MENU_LIST_SHOW_COMPLETE);
}
