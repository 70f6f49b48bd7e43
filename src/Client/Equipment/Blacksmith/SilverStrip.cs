namespace Zyr.Equipment;

/// <summary>The strip along the top of the blacksmith's boards and lists: the lord's silver, and the way to his materials.</summary>
internal static class SilverStrip
{
    public static Node Build(out Label silver, Action openMaterials) => Kit.Group(
        Kit.Pill(220, ResourceManager.GetResourceIco(ResourceConstants.SLIVER), out silver).At(110, -36),
        Kit.PlainButton(openMaterials, I18n.T("storagebox.tab.material")).Small(190).WithIcon("ico_storagebox").At(360, -36));
}
