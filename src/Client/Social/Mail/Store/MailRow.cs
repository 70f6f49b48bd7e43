using System.Buffers.Text;
using System.Data.Common;

namespace Zyr.Social;

/// <summary>A mail as the columns of the store: the step between the wire or the database and a typed record.</summary>
internal sealed record MailRow(Dictionary<string, object> Cells)
{
    public static MailRow Of(DbDataReader reader) =>
        new(Enumerable.Range(0, reader.FieldCount).ToDictionary(reader.GetName, reader.GetValue));

    public static MailRow Of(ZyrServer.ApiMessageVO mail) => new(new Dictionary<string, object>
    {
        ["id"] = mail.id,
        ["kid"] = ZyrGameVO.write_kid,
        ["category"] = mail.channel,
        ["type"] = mail.type,
        ["title"] = mail.title ?? "",
        // One damaged mail must not hold up all that follow it.
        ["content"] = mail.content is { } content && Base64.IsValid(content) ? Utils.Base64ToString(content) : "",
        ["reward"] = mail.reward_list is System.Collections.IDictionary rewards ? JsonUtil.ToJson(rewards) : "",
        ["rewardid"] = 0,
        ["to_id"] = mail.to_id,
        ["to_name"] = mail.to_name ?? "",
        ["to_icon"] = mail.to_icon.ToString(),
        ["from_id"] = mail.from_id,
        ["from_name"] = mail.from_name ?? "",
        ["from_icon"] = mail.from_icon.ToString(),
        ["created_at"] = mail.send_time,
        ["life_time"] = mail.life_time,
        ["reward_time"] = mail.reward_time,
        ["status"] = mail.status,
    });

    /// <summary>Null for a kind that has no record class.</summary>
    public MessageContentVO? ToContent()
    {
        var type = Convert.ToInt64(Cells["type"]);
        if (MessageContentFactory.Create(MessageContentType.IsConversation(type) ? MessageContentType.PRIVATE : type) is not { } mail)
            return null;

        // Parsing the content relies on the type and the title.
        (mail.id, mail.kid, mail.type, mail.title) = (Convert.ToInt64(Cells["id"]), Number("kid"), type, Text("title"));
        mail.content = Text("content");
        (mail.reward, mail.rewardid) = (Text("reward"), Number("rewardid"));
        (mail.to_id, mail.to_name, mail.to_icon) = (Number("to_id"), Text("to_name"), Text("to_icon"));
        (mail.from_id, mail.from_name, mail.from_icon) = (Number("from_id"), Text("from_name"), Text("from_icon"));
        (mail.created_at, mail.life_time) = (Number("created_at"), Number("life_time"));
        (mail.reward_time, mail.status) = (Number("reward_time"), Number("status"));
        return mail;
    }

    private int Number(string column) => Convert.ToInt32(Cells[column]);

    private string Text(string column) => Cells[column].ToString() ?? "";
}
