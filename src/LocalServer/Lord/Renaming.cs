namespace Zyr.LocalServer;

/// <summary>A new name or a new look for the lord, paid with its item or, when "gold" is above 0, with the item's store price.</summary>
internal static class Renaming
{
    private const int RenameItem = 40101, AvatarItem = 40102;
    private const int AvatarCount = 8;

    [Handles(Cmd.ChangeName)]
    private static ReceiveChangePlayerConfigVO Rename(Player player, ChangeNameRequest request)
    {
        var name = request.name.Trim();
        Refusal.Unless(LordNames.HasFittingLength(name), ErrorCode.NameLength, "name too short or too long");
        Refusal.Unless(LordNames.IsClean(name), ErrorCode.NameCharacters, "name has signs that are not allowed");
        // A name of the default form is kept for the new lord whose id it carries, so that a default name stays unique.
        Refusal.Unless(!LordNames.IsLocalDefault(name), ErrorCode.NameTaken, "names of the default form are kept for new lords");
        Refusal.Unless(!player.World.Players.Any(lord => LordNames.Same(lord.Name, name)), ErrorCode.NameTaken, "name taken");
        player.SpendItemOrGold(RenameItem, 1, request.gold ?? 0);
        player.Name = name;
        return Reply(player);
    }

    [Handles(Cmd.ChangeAvatar)]
    private static ReceiveChangePlayerConfigVO ChangeAvatar(Player player, ChangeAvatarRequest request)
    {
        Refusal.Unless(request.avatar is >= 1 and <= AvatarCount, ErrorCode.NotFound, $"no request.avatar {request.avatar}");
        Refusal.Unless(request.avatar != player.Lord.Avatar, ErrorCode.SameAvatar, "the lord looks so already");
        player.SpendItemOrGold(AvatarItem, 1, request.gold ?? 0);
        player.Lord.Avatar = request.avatar;
        return Reply(player);
    }

    private static ReceiveChangePlayerConfigVO Reply(Player player) =>
        new() { player_config = player.Config(), player_resource = player.Resources(), item = player.ChangedItems() };
}
