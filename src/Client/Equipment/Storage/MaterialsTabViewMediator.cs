namespace Zyr.Equipment;

/// <summary>Opens the material's tabs, on breaking it down when it is already of the top quality.</summary>
public sealed class MaterialsTabViewMediator(MaterialsTabView view) : ZyrContentMediator<MaterialsTabView, ItemVO>(view)
{
    public const string NAME = "MaterialsTabViewMediator";

    /// <summary>Leaving the city for materials closes the storage window that the tabs stand in.</summary>
    public override Interests ListNotificationInterests() => new()
    {
        { CloseWindowNotication.CLOSE, note => { if (IsOnScreen && note.ID == Window.id) Window.CloseWindow(); } },
    };

    protected override void OnCreate(ItemVO material)
    {
        View.initData(material);
        Utils.setHNavigationWindowPaper(Window);
        if (material.quality == MaterialsTabView.TopQuality)
            View.JumpToDecomposeTab();
    }
}
