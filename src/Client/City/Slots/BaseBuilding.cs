namespace Zyr.City;

/// <summary>The view of one building: its picture for the level, its scaffold, its name, and its tint and lights by the hour.</summary>
public partial class BaseBuilding : Component
{
    public const string rootPath = "Textures/Building/";

    private static readonly Color NameColor = Color.FromRgb(0xFFF3DE);

    /// <summary>The pictures by level band; a view without them has one picture, its <see cref="Material"/>.</summary>
    public BaseSlot? atlasSlot;
    public Label? lblBuildName;
    public Sprite? bgBuildName;
    public int type_id;
    public int level;

    public PictureRenderer? Material => atlasSlot is null ? field ??= renderSlot.GetInChildren<PictureRenderer>() : null;

    /// <summary>The scaffold, while one stands.</summary>
    public AnimElement? Anim { get; private set; }

    /// <summary>What is highlighted when the view is clicked.</summary>
    public virtual Node renderSlot => field ??= Node.Find("Slot")!;

    private Color Tint { get; set; } = Color.White;

    public virtual void UpdateColor(Color color)
    {
        Tint = color;
        renderSlot.Tint(color);
        Anim?.UpdateColor(color);
    }

    public virtual void UpdateStatus(int newLevel, BuildingState state)
    {
        level = newLevel;
        atlasSlot?.ShowLevel(level);
        if (state == BuildingState.Building && Anim is null)
        {
            Anim = Templates.Get(AnimElement.Path).Instantiate(Node).Get<AnimElement>()!;
            Anim.init(type_id);
            Anim.UpdateColor(Tint);
        }
        else if (state == BuildingState.NORMAL)
        {
            Anim?.Node.Destroy();
            Anim = null;
        }
    }

    public virtual void ShowUpgrade(bool show) { }

    public virtual void UpdateCityState() { }

    public void ShowName()
    {
        lblBuildName?.Text = I18n.T($"building.{GDSManager.Instance.FindBuildingType(type_id)}.name");
        bgBuildName?.Node.SetActive(true);
    }

    public void HideName() => bgBuildName?.Node.SetActive(false);

    protected override void Awake()
    {
        lblBuildName?.Effect = TextEffect.None;
        lblBuildName?.Color = NameColor;
        hideLights();
        HideName();
    }
}
