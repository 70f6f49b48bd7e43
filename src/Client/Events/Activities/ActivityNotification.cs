namespace Zyr.Events;

/// <summary>Carries the activity list, one activity's details or its history.</summary>
public class ActivityNotification : Notification
{
    public const string GET_ACTIVITY_LIST = "get_activity_list";
    public const string GET_PAYMENT_ACTIVITY_INFO = "get_payment_activity_info";
    public const string GET_PAYMENT_ACTIVITY_LOG = "get_payment_activity_log";
    public const string GET_PAYMENT_ACTIVITY_LORD_LOG = "get_payment_activity_lord_log";

    public readonly List<ActivityVO>? activity_list;
    public readonly Activity_PaymentDataVO? data;
    public readonly Activity_PaymentLogListVO? log;

    public ActivityNotification(List<ActivityVO> activity_list) : base(GET_ACTIVITY_LIST) => this.activity_list = activity_list;

    public ActivityNotification(Activity_PaymentDataVO data) : base(GET_PAYMENT_ACTIVITY_INFO) => this.data = data;

    public ActivityNotification(string name, Activity_PaymentLogListVO log) : base(name) => this.log = log;
}
