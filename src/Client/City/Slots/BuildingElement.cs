namespace Zyr.City;

/// <summary>An ordinary building, with a sign that tells its level and a mark while it can be upgraded.</summary>
public partial class BuildingElement : BaseBuilding
{
    private const int TopPlainLevel = 30;

    public Label lblLevel = null!;
    public Sprite upgradeIco = null!;

    /// <summary>Figures and effects that take the building's tint but not its highlight.</summary>
    protected readonly Node bystanders = new();

    private Sprite badge = null!;

    public override void UpdateColor(Color color)
    {
        base.UpdateColor(color);
        bystanders.Tint(color);
    }

    public override void UpdateStatus(int newLevel, BuildingState state)
    {
        base.UpdateStatus(newLevel, state);
        lblLevel.Text = $"{newLevel}";
        RelaceLevelPic();
    }

    public override void ShowUpgrade(bool show) => upgradeIco.Node.SetActive(show);

    protected override void Awake()
    {
        base.Awake();
        ShowUpgrade(false);
    }

    private void RelaceLevelPic()
    {
        var isGrand = level > TopPlainLevel || type_id == BuildingConstants.MIRACLE;
        badge.SpriteName = isGrand ? "ico_maplevelbg2" : "ico_buildlevelbg";
        badge.Node.LocalScale = new Vector3(isGrand ? -1 : 1, 1, 1);
        badge.SetSize(34, isGrand ? 43 : 32);
    }
}
