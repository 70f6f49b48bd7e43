namespace Zyr.Social;

/// <summary>The last text sent from any chat input, and when: the same text may not follow it within the chat's wait.</summary>
public sealed class ChatFrequency
{
    private (string Text, int At)? last;

    /// <summary>Whether the text may go now; if so, it becomes the last one.</summary>
    public bool Allows(string text, int now, int waitSeconds)
    {
        if (last is var (said, at) && said == text && now - at <= waitSeconds)
            return false;
        last = (text, now);
        return true;
    }
}
