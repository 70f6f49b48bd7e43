namespace Zyr.Events;

/// <summary>The gold chest: as the silver one, with its own key and richer rewards.</summary>
public sealed class GoldLoginChest : SilverLoginChest
{
    protected override string KeySprite => "goldkey";

    protected override string Desc => I18n.T("dialogs.loginchest.golddesc");
}
