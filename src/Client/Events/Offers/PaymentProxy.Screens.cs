/*
 * Opens the payment windows, switches the screen indicator and puts offer pictures on widgets. The
 * picture setters differ in suffix and in what shows during the wait, then all end in
 * setAssetBundleTexture, which loads the texture through ResourceManager. Picture name plus suffix
 * is both the asset's name and the key of its waiting indicator, so the setter that shows an
 * indicator and the callback that hides it must build the same string.
 */
namespace Zyr.Events;

public partial class PaymentProxy
{
    private const float GlowOpacity = 0.8f;

    private static readonly Dictionary<string, (int Red, int Green, int Blue)> Glows = new()
    {
        ["battle_surge"] = (132, 210, 226),
        ["beginner"] = (229, 102, 205),
        ["christmas"] = (236, 115, 115),
        ["craft"] = (129, 139, 241),
        ["gold"] = (105, 90, 233),
        ["hero_gift"] = (90, 135, 239),
        ["kingdom_dev"] = (198, 234, 255),
        ["labour_day"] = (175, 70, 77),
        ["max_resource"] = (129, 181, 217),
        ["resource"] = (133, 163, 230),
        ["thanksgiving"] = (209, 66, 142),
        ["valentine"] = (214, 75, 142),
    };

    public void ShowPaymentView(IAPViewTypeConstants type = IAPViewTypeConstants.ANY, int iapClass = 0)
    {
        if (type == IAPViewTypeConstants.ANY)
        {
            // ANY is settled here, before the page is built: the first icon's gifts win over the
            // second's, and the normal offers are the fallback when neither icon has a gift with a
            // picture.
            type = getTopOneFromFirstIcon() is not null ? IAPViewTypeConstants.GIFT
                : getTopOneFromSecondIcon() is not null ? IAPViewTypeConstants.GIFT_2
                : IAPViewTypeConstants.NORMAL;
        }

        ZyrFrameManager.Instance.Show(
            WindowID.PAYMENT_DIALOG, IAPView.Content, new PaymentPage(type, iapClass), WindowStyle.POP_BIG_WINDOW);
        SendNotification(new DefaultNotication(DefaultNotication.SHOW_IAP_VIEW));
    }

    public void OpenDragonGift(DragonVO dragon) => ZyrFrameManager.Instance.Show(
        WindowID.DRAGON_SEVENDAYS_LOGIN_DIALOG, DragonSevenDaysLoginView.Content, dragon, WindowStyle.POP_WINDOW);

    public void showScreenIndicator() =>
        SendNotification(new ScreenIndicatorNotification(ScreenIndicatorNotification.SHOW_SCREEN_INDICATOR, isCount: true, isNet: false));

    public void hideScreenIndicator() =>
        SendNotification(new ScreenIndicatorNotification(ScreenIndicatorNotification.HIDE_SCREEN_INDICATOR, isCount: true, isNet: false));

    /// <summary>
    /// A picture without an entry gets plain yellow, without GlowOpacity applied. The name must not
    /// be null, since the dictionary lookup throws on a null key.
    /// </summary>
    public Color getIAPEffectColor(string picture) => Glows.TryGetValue(picture, out var glow)
        ? Color.FromBytes(glow.Red, glow.Green, glow.Blue).WithAlpha(GlowOpacity)
        : Color.Yellow;

    /// <summary>The large picture takes a while, so a waiting indicator sits on <paramref name="indicator"/> meanwhile.</summary>
    public void setLargeAssetBundleTexture(Node owner, Node indicator, Picture widget, string picture)
    {
        var waiting = new NetIndicatorVO { trigger = indicator, POS = INDICATOR_POS.CUSTOM, Mask = false, isCollider = false };
        // An empty picture passes null instead of the indicator, because setAssetBundleTexture
        // returns early for it and no callback would come to hide one. The indicator is requested
        // before the load starts, so that the callback's hide comes after it.
        NetIndicatorManager.Instance.ShowIndicator($"{picture}_l", string.IsNullOrEmpty(picture) ? null : waiting);
        setAssetBundleTexture(owner, widget, picture, "_l");
    }

    public void setMiddleAssetBundleTexture(Node owner, Picture widget, string picture) =>
        setAssetBundleTexture(owner, widget, picture, "_m");

    /// <summary>A banner waits under an indicator too, which goes when the picture arrives or is found missing.</summary>
    public void setMiddleAssetBundleTexture(Node owner, Node indicator, Picture widget, string picture)
    {
        var waiting = new NetIndicatorVO { trigger = indicator, POS = INDICATOR_POS.CUSTOM };
        // The key must match the "_m" name that the load below builds, or the callback would hide
        // a different indicator.
        NetIndicatorManager.Instance.ShowIndicator($"{picture}_m", string.IsNullOrEmpty(picture) ? null : waiting);
        setMiddleAssetBundleTexture(owner, widget, picture);
    }

    public void setSmallAssetBundleTexture(Node owner, Picture widget, string picture)
    {
        // Set first as a placeholder; it stays when the picture's name is empty or its texture
        // cannot be loaded.
        widget.Texture = Resources.LoadTexture("Textures/localbundle/beginner_s");
        setAssetBundleTexture(owner, widget, picture, "_s");
    }

    public void setAssetBundleTexture(Node owner, Picture widget, string picture, string suffix)
    {
        if (string.IsNullOrEmpty(picture))
        {
            return;
        }

        var name = picture + suffix;
        ResourceManager.Instance.getBundleAssets<Texture>(owner, name, texture =>
        {
            // Hidden before the result is checked, so a failed load ends the wait too. In that
            // case the widget keeps the texture it had.
            NetIndicatorManager.Instance.HideIndicator(name);
            if (texture is null)
            {
                Log.Info($"The picture {name} could not be loaded.");
            }
            else
            {
                widget.Texture = texture;
            }
        });
    }
}
