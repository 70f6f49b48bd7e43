namespace Zyr.Social;

/// <summary>What a player types into a chat input, made fit to send.</summary>
public static class ChatTyping
{
    /// <summary>
    /// Markers that the server and the clients read as a paid broadcast, a VIP badge or a text of the game's own. Typed, they would
    /// give a line what nobody paid for or a voice that is not the player's, so they are taken out before the client adds its own.
    /// </summary>
    private static readonly string[] Markers = [ChatConstants.PUSH_BROADCAST, ChatConstants.CHAT_VIP_FLAG, ChatConstants.PUSH_CUSTOM_FLAG];

    /// <summary>The typed text without emoji characters (only the chat's own emoji codes travel) and without markers.</summary>
    public static string Clean(string typed)
    {
        var text = Utils.FilterEmoji(typed);
        // Taking one out may join the halves of another, so this runs until nothing is left.
        for (var before = ""; before != text;)
        {
            before = text;
            text = Markers.Aggregate(text, (cleaned, marker) => cleaned.Replace(marker, "", StringComparison.Ordinal));
        }
        return text;
    }
}
