namespace Zyr.Equipment;

/// <summary>Opens the material's tabs, on breaking it down when it is already of the top quality.</summary>
public sealed class MaterialsTabViewMediator(MaterialsTabView view) : ZyrContentMediator<MaterialsTabView, ItemVO>(view)
{
    public const string NAME = "MaterialsTabViewMediator";

    protected override void OnCreate(ItemVO material)
    {
        View.initData(material);
        Utils.setHNavigationWindowPaper(Window);
        if (material.quality == MaterialsTabView.TopQuality)
            View.JumpToDecomposeTab();
    }
}
