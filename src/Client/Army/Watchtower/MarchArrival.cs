namespace Zyr.Army;

/// <summary>What an incoming march is aimed at, how far it has come and, from the level that reveals it, when it arrives.</summary>
public sealed class MarchArrival : Component
{
    private const int Width = 960, Height = 140, TargetX = 92, TargetY = -70;

    public Picture slot = null!, resIco = null!, throneIco = null!;
    public Sprite towerPart = null!;
    public Slider progressBar = null!;
    public Label lblProgress = null!;

    private WatchTowerVO? march;

    /// <summary>A container as wide as the details.</summary>
    public static MarchArrival Create()
    {
        var arrival = new MarchArrival();
        Kit.Inset(
            Width, Height,
            Kit.Sprite("shade_plate", 150, 124).At(TargetX, TargetY),
            arrival.slot = Kit.Picture(140, 120).At(TargetX, TargetY),
            arrival.resIco = Kit.Picture(124, 110).At(TargetX, TargetY),
            arrival.throneIco = Kit.Picture(140, 120).At(TargetX, TargetY)
                .Set(throne => throne.Texture = Resources.RequireTexture(WatchtowerItem.ThronePicture)),
            arrival.towerPart = Kit.Icon("ico_watchtower", 40).At(140, -106),
            Kit.Note().At(TargetX, -124).Hidden(),
            arrival.progressBar = Kit.Bar(720, BarColor.Red, 30).At(580, -52),
            arrival.lblProgress = Kit.Caption().At(580, -98)).Node.Attach(arrival);
        return arrival;
    }

    public void Show(MarchSighting sighting)
    {
        march = sighting.March;
        Node.SetActive(IsShownFor(sighting.Kind));
        MarchTargetPicture.Show(march, slot, resIco, throneIco, towerPart);
        var style = MarchStyle.Of(sighting.Kind);
        style.Paint(lblProgress);
        style.Paint(progressBar);
        lblProgress.SetActive(sighting.Reveals(WatchTowerDetail.Arrival));
        Cancel(UpdateProgress);
        Every(0, 1, UpdateProgress);
    }

    /// <summary>The kinds of march that the tower warns of; a rally's members hide it while they are shown.</summary>
    public static bool IsShownFor(MarchSubType kind) => kind is MarchSubType.ATTACK or MarchSubType.REINFORCE or MarchSubType.SPY
        or MarchSubType.RESOURCEHELP or MarchSubType.RALLY_JOIN or MarchSubType.RALLY_ATTACK_MASTER;

    private void UpdateProgress()
    {
        if (march is not null)
            WatchTowerProgress.Update(march, progressBar, lblProgress, () => Cancel(UpdateProgress));
    }
}
