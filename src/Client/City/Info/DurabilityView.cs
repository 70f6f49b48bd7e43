namespace Zyr.City;

/// <summary>Explains the city's durability beside a picture of the castle, and offers the item that restores it.</summary>
[Register(typeof(DurabilityViewMediator))]
public sealed class DurabilityView : ZyrContent
{
    private const float CaptureDelay = 0.3f;

    public Picture cityCapture = null!;
    public Slider durabilityProgress = null!;
    public Label durabilityLabel = null!;
    public Button fillupButton = null!;

    private int castleSlot;

    /// <param name="castle">The slot of the castle that the picture shows.</param>
    public void initData(int defence, int capacity, int castle)
    {
        castleSlot = castle;
        setDurability(defence, capacity);
        CancelAll();
        After(CaptureDelay, setCityCapture);
    }

    public void setDurability(int defence, int capacity)
    {
        durabilityProgress.Value = defence / (float)capacity;
        durabilityLabel.Text = $"{defence.FormatWithComma()}/{capacity.FormatWithComma()}";
    }

    public static readonly ContentKey Content = new(ContentID.DURABILITYVIEW_CONTENT);

    [Template(ContentID.DURABILITYVIEW_CONTENT)]
    private static Node Template(DurabilityView view) => Kit.Paper(
        Kit.Portrait(out view.cityCapture, 516, 516).At(20, -20),
        Kit.Inset(424, 220, Kit.Text(I18n.T("durability.introductions")).Wrap(380).Centred().At(212, -110)).At(556, -20),
        Kit.Ribbon(260, out _, I18n.T("common.durability")).At(768, -300),
        view.durabilityProgress = Kit.Bar(424, height: 34).WithCaption(out view.durabilityLabel).At(768, -358),
        view.fillupButton = Kit.PrimaryButton(onFillUp, I18n.T("common.fillup")).Wide(280).At(768, -490));

    private static void onFillUp() =>
        QuickWindow.instance.Show(GetAndUseItemWindow.Content, new GetAndUseItemData([ItemProxy.ID_DURABLE_ASH]));

    private void setCityCapture()
    {
        var city = MainGame.Instance.city;
        var (camera, castle) = (city.cityCamera.Camera, city.buildings.FindSlot(castleSlot)!);
        var size = cityCapture.Node.ScreenBounds().Size;

        // The camera draws nothing beyond the screen's edge.
        var centre = Vector2.Clamp(camera.WorldToScreen(castle.Node.Position).AsVector2(), size / 2, Screen.Size - size / 2);
        cityCapture.Texture?.Release();

        // The picture shows the walls as they stand: the signs, plates and bubbles over the city would be cut at its edges.
        var signs = city.Node.GetAllInChildren<Panel>(includeInactive: false)
            .FindAll(panel => panel is { Enabled: true, SortingOrder: CityOrder.Labels or CityOrder.Overlay });
        signs.ForEach(panel => panel.Enabled = false);
        try
        {
            cityCapture.Texture = Utils.CaptureCameraTexture(camera, Rect.Around(centre, size));
        }
        finally
        {
            signs.ForEach(panel => panel.Enabled = true);
        }
    }
}

/// <summary>Titles the durability window and keeps its bar current.</summary>
public sealed class DurabilityViewMediator(DurabilityView view) : ZyrContentMediator<DurabilityView>(view)
{
    public override Interests ListNotificationInterests() => new() { { DefaultNotication.UPDATE_CITY_DEFENSE, ShowDurability } };

    private static int Defence => CityProxy.Instance.City.defence;

    private static int Capacity => (int)CityProxy.Instance.getTotalCityDefenseCapacity();

    protected override void OnCreate()
    {
        SetTitle(I18n.T("common.durability"));
        View.initData(Defence, Capacity, CityProxy.Instance.City.getCastleBuilding()!.slot);
    }

    private void ShowDurability() => View.setDurability(Defence, Capacity);
}
