namespace Zyr.Net;

/// <summary>The head of a reply or push: everything before the body, which is cut out as text and read later.</summary>
public sealed class ServerPacket
{
    public Header? header;
    public Notice? notice;

    public sealed record Header(int no, int cmd, int succ);

    public sealed class Notice
    {
        public string id = "";
        public int type;
        public Dictionary<string, object>? args;
    }

    /// <summary>The body of a failed reply.</summary>
    public sealed class Error
    {
        public int error_no;
        public string error_msg = "";
        public int error_type;

        /// <summary>The text key of this error's alert.</summary>
        public string errStr => $"alert.notice.server.{error_no}";
    }
}
