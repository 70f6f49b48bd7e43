/*
 * Lets the local lord preview another look before taking it. show runs initUI, which indexes the
 * icons on the first call, and then setDatas, which selects the lord's present look. A tap goes
 * through selectIco, which moves the selection mark and has endSetPlayerAvatar load the large
 * figure. Confirming or closing changes nothing here: both send a call up to PlayerInfoView.
 */
namespace Zyr.Player;

/// <summary>Picks another look for the lord, with a large preview; the profile window sells the change.</summary>
public sealed class ChangePlayerAvatarListView : Component
{
    public const int HERO_AVATAR_MAX = 8;

    public static readonly Vector3 PreviewPlace = new(PlayerInfoView.PortraitWidth / 2f, -496, 0);
    public static readonly Vector3 PreviewScale = new(48, 48, 48);

    public Picture avatarTexture = null!;
    public Node icos = null!, indictor = null!;
    public Button okButton = null!;

    private readonly List<Picture> icoTextures = [];
    private readonly List<Node> icoSelects = [];
    /// <summary>
    /// Maps the id of a look to its index in icoTextures and icoSelects. Those two lists are filled
    /// side by side, so the icons need not come in the order of their ids.
    /// </summary>
    private readonly Dictionary<int, int> icoIds = [];
    private bool isInitUI;

    public int currentId { get; private set; }
    /// <summary>
    /// The look whose figure was last asked for; 0 before the first, so the first choice loads.
    /// </summary>
    public int preAvatar { get; private set; }
    public int avatar { get; set; }
    public int avatarRenderQueue { get; set; }

    private static PlayerProxy Lord => PlayerProxy.Instance;

    private IEnumerable<Button> IconButtons => icoTextures.Select(icon => icon.Node.Parent!.Get<Button>()!);

    public void show()
    {
        Node.SetActive(true);
        initData();
    }

    public void hide() => Node.SetActive(false);

    public bool isShow() => Node.ActiveInHierarchy;

    public void initData()
    {
        initUI();
        setDatas();
    }

    public void initUI()
    {
        if (isInitUI)
            return;
        isInitUI = true;
        foreach (var icon in icos.GetAllInChildren<Picture>(includeInactive: true))
        {
            // The parent cell carries the id as its name, "1" to "8" from the template. A name
            // that is not a number throws here.
            var id = int.Parse(icon.Node.Parent!.Name);
            Lord.loadIconTexture(id, icon, texture => icon.Texture = texture);
            var select = icon.Node.Parent!.Find("select")!;
            select.SetActive(false);
            icoIds[id] = icoTextures.Count;
            icoTextures.Add(icon);
            icoSelects.Add(select);
        }
    }

    public void setDatas()
    {
        avatar = Lord.Avatar;
        selectIco(Lord.Avatar);
    }

    public void selectIco(int id)
    {
        // An id without an icon is allowed: it is previewed but has no mark to set or clear.
        if (currentId != 0 && icoIds.TryGetValue(currentId, out var shown))
            icoSelects[shown].SetActive(false);
        if (id != currentId)
        {
            currentId = id;
            endSetPlayerAvatar();
        }

        if (icoIds.TryGetValue(currentId, out var index))
            icoSelects[index].SetActive(true);
    }

    /// <summary>Shows the chosen look. The icons wait for it, and are given back even when it never comes.</summary>
    public void endSetPlayerAvatar()
    {
        avatarTexture.Texture = null;
        avatar = currentId;
        // A repeated call for the same look keeps the figure and renews only the confirm button.
        if (preAvatar != avatar)
        {
            // With the icons locked, a second choice cannot start a load while the first is still
            // running.
            foreach (var button in IconButtons)
                button.IsUsable = false;
            Figures.Release(avatarTexture);
            preAvatar = avatar;
            Lord.LoadHeroAvatarFigure(avatar, indictor, avatarTexture, PreviewPlace, PreviewScale, () =>
            {
                foreach (var button in IconButtons)
                    button.IsUsable = true;
                avatarRenderQueue = 0;
            }, "ChangePlayerAvatar", Layers.UI);
        }

        okButton.SetActive(currentId != Lord.Avatar);
    }

    public void setPlayerAvatar() => endSetPlayerAvatar();

    public void onClickIco(Node icon) => selectIco(int.Parse(icon.Name));

    public void onClickOK()
    {
        if (currentId != Lord.Avatar)
            Node.SendUp<PlayerInfoView>(host => host.clickChangePlayerAvatar(currentId));
    }

    public void onClickClose() => Node.SendUp<PlayerInfoView>(host => host.clickChangePlayerAvatarClose());

    protected override void OnDestroy() => Figures.Release(avatarTexture);
}
