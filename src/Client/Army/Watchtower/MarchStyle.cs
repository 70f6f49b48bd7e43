namespace Zyr.Army;

/// <summary>
/// How the watchtower tells kinds of incoming march apart: the fill of their bar and the colour of their words. The words stand on
/// the cream of rows and trays, so their colours are the deep ones that read on paper, without the outline that bright ones need.
/// </summary>
public readonly record struct MarchStyle(string Bar, uint Colour)
{
    public static readonly MarchStyle Hostile = new("hongtiao", 0xB4221A);

    public static MarchStyle Of(MarchSubType kind) => kind switch
    {
        MarchSubType.RESOURCEHELP => new("lvtiao", 0x1C7430),
        MarchSubType.REINFORCE or MarchSubType.RALLY_JOIN => new("lantiao", 0x1F5FA8),
        MarchSubType.SPY => new("zitiao", 0x7A2E9A),
        _ => Hostile,
    };

    /// <summary>The kind's name, as "common." and the kind's name in lower case.</summary>
    public static string NameOf(MarchSubType kind) => I18n.T($"common.{kind.ToString().ToLowerInvariant()}");

    public void Paint(Label label)
    {
        (label.Color, label.Effect, label.Gradient) = (Color.FromRgb(Colour), TextEffect.None, null);
    }

    public void Paint(Slider bar) => ((Sprite)bar.Foreground!).SpriteName = Bar;
}

/// <summary>What an incoming march is aimed at: the player's castle as it stands, the throne, an alliance building or a site.</summary>
public static class MarchTargetPicture
{
    public static void Show(WatchTowerVO march, Picture castle, Picture site, Picture throne, Sprite towerPart)
    {
        towerPart.SetActive(false);
        throne.SetActive(false);
        var isCastle = march.target_objtype == MapTypeConstants.CITY;
        castle.SetActive(isCastle);
        site.SetActive(!isCastle);
        if (isCastle)
        {
            var level = CityProxy.Instance.City.getCastleBuilding()?.level ?? 1;
            castle.Texture = Resources.RequireTexture(ResourceManager.GetMapCastleTextureByLevel(level));
            return;
        }

        switch (march.target_objtype)
        {
            case MapTypeConstants.THRONE:
                site.SetActive(false);
                throne.SetActive(true);
                break;
            case MapTypeConstants.ALLIANCE_BUILDING:
                site.Texture = Resources.LoadTexture(AllianceTerritoryProxy.Instance.GetBuildingIco(march.target_objtypeid));
                site.Uv = Rect.Unit;
                towerPart.SetActive(march.target_objtypeid == AllianceBuildingType.TOWER);
                break;
            default:
                MapProxy.Instance.setMapResMaterial(site, march.target_objtype);
                break;
        }
    }
}
