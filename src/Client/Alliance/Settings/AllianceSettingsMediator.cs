namespace Zyr.Alliance;

/// <summary>
/// Sends what the leader saves in the settings, once it passes the alliance's rules and differs from what it has; a name, tag or
/// badge is paid for in gold, and a lord short of it is offered the purchase window instead.
/// </summary>
public sealed class AllianceSettingsMediator(AllianceSettings view) : ZyrContentMediator<AllianceSettings, AllianceVO>(view)
{
    private static AllianceProxy Alliances => AllianceProxy.Instance;

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnChangeNameHandler += ChangeName, () => View.OnChangeNameHandler -= ChangeName },
        { () => View.OnChangeTagHandler += ChangeTag, () => View.OnChangeTagHandler -= ChangeTag },
        { () => View.OnChangeBadgeHandler += ChangeBadge, () => View.OnChangeBadgeHandler -= ChangeBadge },
        { () => View.OnRecruitmentHandler += ChangeRecruitment, () => View.OnRecruitmentHandler -= ChangeRecruitment },
    };

    public override Interests ListNotificationInterests() => new()
    {
        { DefaultNotication.UPDATE_ALLIANCE_INFO, () => Refresh(false) },
    };

    protected override void OnCreate(AllianceVO alliance)
    {
        SetTitle(I18n.T("dialogs.alliancesettings.title"));
        Refresh(true);
    }

    private void Refresh(bool fresh)
    {
        if (!View.Exists())
            return;
        var record = Data;
        View.SetData(new(
            record.Name, record.tag, record.badge, record.recruitment, record.ChangeNameGold, record.ChangeTagGold, record.ChangeBadgeGold),
            fresh);
    }

    private void ChangeName(string name)
    {
        if (Alliances.VerifyAllianceName(name) && name != Data.Name)
            Alliances.ChangeAllianceName(name, () => Refresh(false));
    }

    private void ChangeTag(string tag)
    {
        if (Alliances.VerifyAllianceTag(tag) && tag != Data.tag)
            Alliances.ChangeAllianceTag(tag, () => Refresh(false));
    }

    private void ChangeBadge(string badge)
    {
        if (new AllianceBadgeVO(badge) != Data.badge)
            Alliances.ChangeAllianceBadge(badge, () => Refresh(false));
    }

    private void ChangeRecruitment(int needCheck)
    {
        if (needCheck != (Data.recruitment ? 1 : 0))
            Alliances.ChangeAllianceRecruitment(needCheck);
    }
}
