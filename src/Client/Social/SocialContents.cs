namespace Zyr.Social;

/// <summary>
/// The mail and chat contents that the HUD opens. They have no view yet: a key moves beside its view when that is written.
/// </summary>
public static class SocialContents
{
    public static readonly ContentKey Chat = new(ContentID.CHAT_NAVIGATION);
}
