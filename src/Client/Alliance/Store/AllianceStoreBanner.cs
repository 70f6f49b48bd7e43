namespace Zyr.Alliance;

/// <summary>One line naming a currency, its sign and the amount held; the territory's resource page shows it with the funds.</summary>
public sealed class AllianceStoreBanner : Component
{
    public const int OFFSET = 10;
    public const int Loyalty = AllianceStoreProxy.FromStore, Funds = AllianceStoreProxy.FromCatalogue;

    public Label lblTitle = null!, lblNumber = null!;
    public Sprite icoSign = null!;

    public static AllianceStoreBanner Build()
    {
        var banner = new AllianceStoreBanner();
        var line = Kit.HStack(
            OFFSET,
            banner.lblTitle = Kit.Caption().Large(),
            banner.icoSign = Kit.Icon("common_sliver", 40),
            banner.lblNumber = Kit.Caption().Toned(Tone.Gold).Large()).Aligned(Align.Centre).Pivoted(Pivot.Centre);
        line.Node.Attach(banner);
        return banner;
    }

    /// <summary>Funds for the catalogue, loyalty for anything else.</summary>
    public void SetData(int type, int value)
    {
        var isFunds = type == Funds;
        lblTitle.Text = I18n.T(isFunds ? "common.alliancefunds" : "common.loyalty");
        icoSign.SpriteName = isFunds ? "common_gold" : "common_sliver";
        lblNumber.Text = value.FormatWithComma();
    }
}
