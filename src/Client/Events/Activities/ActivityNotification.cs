/*
 * Each constructor fills one of the three payload fields and leaves the other two null, so a
 * receiver must choose the field by the note's name. ActivityProxy sends these once it has turned
 * a reply into records.
 */
namespace Zyr.Events;

/// <summary>Carries the activity list, one activity's details or its history.</summary>
public class ActivityNotification : Notification
{
    public static readonly Note<ActivityNotification> GET_ACTIVITY_LIST = new("get_activity_list");
    public static readonly Note<ActivityNotification> GET_PAYMENT_ACTIVITY_INFO = new("get_payment_activity_info");
    public static readonly Note<ActivityNotification> GET_PAYMENT_ACTIVITY_LOG = new("get_payment_activity_log");
    public static readonly Note<ActivityNotification> GET_PAYMENT_ACTIVITY_LORD_LOG = new("get_payment_activity_lord_log");

    public readonly List<ActivityVO>? activity_list;
    public readonly Activity_PaymentDataVO? data;
    public readonly Activity_PaymentLogListVO? log;

    public ActivityNotification(List<ActivityVO> activity_list) : base(GET_ACTIVITY_LIST) => this.activity_list = activity_list;

    public ActivityNotification(Activity_PaymentDataVO data) : base(GET_PAYMENT_ACTIVITY_INFO) => this.data = data;

    /// <summary>
    /// Two notes share this payload, so the caller passes the name: ActivityProxy picks the lord
    /// log or the plain one by its isLord flag.
    /// </summary>
    public ActivityNotification(Note<ActivityNotification> name, Activity_PaymentLogListVO log) : base(name) => this.log = log;
}
