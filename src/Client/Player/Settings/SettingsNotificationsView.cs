using static Zyr.Services.PushNotificationProxy;

namespace Zyr.Player;

/// <summary>
/// The reminders of the device's own timers, kept on the device, and the seven kinds of notifications that the server sends, which
/// it keeps. A topic's switch shows what the server answered, not what was tapped.
/// </summary>
[Register(typeof(SettingsNotificationsViewMediator))]
public sealed class SettingsNotificationsView : ZyrContent
{
    /// <summary>The height of the eight rows, for the edge shadows.</summary>
    public const float ContentHeight = 1050;

    private static readonly (string Key, string Icon)[] Rows =
    [
        ("timer", "settings_timer"), ("worldmap", "settings_worldmap"), ("alliance", "settings_alliance"),
        ("alliance_war", "settings_alliance_war"), ("resource", "settings_resource"), ("social", "settings_social"),
        ("event", "settings_event"), ("bonus", "settings_bonus"),
    ];

    public Toggle timerToggle = null!, worldMapToggle = null!, allianceToggle = null!, allianceWarToggle = null!;
    public Toggle resourceToggle = null!, socialToggle = null!, eventToggle = null!, bonusToggle = null!;
    public ZyrListViewShadow shadow = null!;
    public ScrollView scrollView = null!;
    public Node content = null!;
    public float height;

    private readonly Label[] onCaptions = new Label[Rows.Length], offCaptions = new Label[Rows.Length];
    private readonly Label[] titles = new Label[Rows.Length], descriptions = new Label[Rows.Length];

    /// <summary>The switches in the order of <see cref="Rows"/>: the timer first, then the topics by <see cref="switchIndex"/>.</summary>
    public Toggle[] Toggles =>
        [timerToggle, worldMapToggle, allianceToggle, allianceWarToggle, resourceToggle, socialToggle, eventToggle, bonusToggle];

    public event Action<bool>? OnChangeTimer;

    /// <summary>A topic's switch was tapped: which topic, and the value asked for.</summary>
    public event Action<switchIndex, bool>? OnChangeTopic;

    public void initData()
    {
        var notices = PushNotificationProxy.Instance;
        timerToggle.SetSilently(notices.isTimerNotification);
        foreach (var topic in Enum.GetValues<switchIndex>())
            TopicToggle(topic).SetSilently(notices.IsOn(topic));
        Array.ForEach(Enumerable.Range(0, Rows.Length).ToArray(), ShowState);
        height = ContentHeight;
        scrollView.ResetPosition();
    }

    public Toggle TopicToggle(switchIndex topic) => Toggles[(int)topic + 1];

    /// <summary>Puts a topic's switch where the server's table says, without reporting it as the player's choice.</summary>
    public void ShowTopic(switchIndex topic)
    {
        TopicToggle(topic).SetSilently(PushNotificationProxy.Instance.IsOn(topic));
        ShowState((int)topic + 1);
    }

    protected override void Awake()
    {
        base.Awake();
        foreach (var (index, (key, _)) in Rows.Index())
        {
            (onCaptions[index].Text, offCaptions[index].Text) = (I18n.T("common.on"), I18n.T("common.off"));
            titles[index].Text = I18n.T($"settings.notifications.{key}.title");
            descriptions[index].Text = I18n.T($"settings.notifications.{key}.desc");
            var row = index;
            Toggles[index].Changed += _ => ShowState(row);
        }
        timerToggle.ChangedByUser += on => OnChangeTimer?.Invoke(on);
        foreach (var topic in Enum.GetValues<switchIndex>())
            TopicToggle(topic).ChangedByUser += on => OnChangeTopic?.Invoke(topic, on);
    }

    private void ShowState(int row) => SettingsRows.ShowState(Toggles[row], onCaptions[row], offCaptions[row]);

    public static readonly ContentKey Content = new(ContentID.SETTINGS_NOTIFICATIONS);

    [Template(ContentID.SETTINGS_NOTIFICATIONS)]
    private static Node Template(SettingsNotificationsView view) => Kit.Paper(
        Kit.ScrollArea(
            out view.scrollView,
            SettingsRows.Width,
            560,
            view.content = Kit.Column(SettingsRows.Step, [.. Rows.Index().Select(row => Row(view, row.Index, row.Item.Icon).Node)]).Node)
            .WithEdgeShadows(out view.shadow).At(SettingsRows.Margin, -24));

    private static Sprite Row(SettingsNotificationsView view, int index, string icon)
    {
        var row = SettingsRows.Switch(
            icon, out view.titles[index], out view.descriptions[index], out var toggle, out view.onCaptions[index], out view.offCaptions[index]);
        switch (index)
        {
            case 0: view.timerToggle = toggle; break;
            case 1: view.worldMapToggle = toggle; break;
            case 2: view.allianceToggle = toggle; break;
            case 3: view.allianceWarToggle = toggle; break;
            case 4: view.resourceToggle = toggle; break;
            case 5: view.socialToggle = toggle; break;
            case 6: view.eventToggle = toggle; break;
            default: view.bonusToggle = toggle; break;
        }
        return row;
    }
}

/// <summary>Keeps the timer switch on the device and asks the server to change one topic at a time.</summary>
public sealed class SettingsNotificationsViewMediator(SettingsNotificationsView view) : ZyrContentMediator<SettingsNotificationsView>(view)
{
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnChangeTimer += ChangeTimer, () => View.OnChangeTimer -= ChangeTimer },
        { () => View.OnChangeTopic += ChangeTopic, () => View.OnChangeTopic -= ChangeTopic },
    };

    protected override void OnCreate()
    {
        SetTitle(I18n.T("settings.notifications"));
        View.initData();
    }

    private static void ChangeTimer(bool on) => PushNotificationProxy.Instance.isTimerNotification = on;

    /// <summary>Sends the one topic that changed; the others are left out of the request, so the server keeps them.</summary>
    private void ChangeTopic(switchIndex topic, bool on)
    {
        var values = Enumerable.Repeat(Unchanged, Enum.GetValues<switchIndex>().Length).ToArray();
        values[(int)topic] = on ? 1 : 0;
        NetProxy.Instance.OnSNSSettings(null, values[0], values[1], values[2], values[3], values[4], values[5], values[6], () =>
        {
            if (View.Exists())
                View.ShowTopic(topic);
            if (topic == switchIndex.RESOURCE && PushNotificationProxy.Instance.IsOn(switchIndex.RESOURCE))
                PushNotificationProxy.Instance.AddCollectResourceNotification();
        });
    }
}
