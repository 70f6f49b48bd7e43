namespace Zyr.Events;

/// <summary>The window that lists what the player has just been given, or shows a jackpot.</summary>
[Register(typeof(ObtainViewMediator))]
public sealed partial class ObtainView : ZyrContent
{
    /// <summary>Not an item: as the first entry it makes its count be shown as a jackpot.</summary>
    public const int JackpotId = -88888;

    private const int TitleMargins = 213;

    public Label lblTitle = null!, lblConfirm = null!, lblJackpotValue = null!;
    public Sprite spTitleBG = null!;
    public Button btnConfirm = null!;
    public ZyrListView listView = null!;
    public ObtainItem itemTemplate = null!;
    public Node effect = null!, goJackpot = null!;

    private ObtainViewVO vo = null!;
    private ScaleTween? zoom;

    /// <summary>The window has finished growing, and may shrink away.</summary>
    private bool isReverse;

    public void InitUI(ObtainViewVO gains)
    {
        vo = gains;
        (lblTitle.Text, lblConfirm.Text) = (vo.title, vo.btnLabel);
        spTitleBG.Width = lblTitle.Width + TitleMargins;
        btnConfirm.Node.SetActive(vo.displayButton);
        effect.SetActive(vo.hasEffect);

        var isJackpot = vo.items is [{ id: JackpotId }, ..];
        FitTo(isJackpot ? JackpotRows : vo.items.Count);
        goJackpot.SetActive(isJackpot);
        listView.Node.SetActive(!isJackpot);
        if (isJackpot)
            lblJackpotValue.Text = vo.items[0].count.FormatWithComma();
        else
            listView.ReloadData();
        if (vo.playAnim)
            PlayAnimation();
    }

    public void OnConfirm()
    {
        vo.callBack?.Invoke();
        OnClose();
    }

    public void OnClose()
    {
        if (!vo.playAnim)
            window.CloseWindow();
        else if (isReverse)
            zoom?.PlayReverse();
    }

    protected override void Awake()
    {
        base.Awake();
        listView.numOfRows = _ => vo?.items.Count ?? 0;
        listView.itemForRowAtIndexPath = (list, index) => list.ReuseOrCreate(itemTemplate).Set(row => row.SetData(vo.items[index], index));
    }

    private void PlayAnimation()
    {
        zoom = window.Node.Attach(new ScaleTween { From = new Vector3(0.25f), Duration = 0.15f });
        zoom.Finished += OnFinish;
        zoom.PlayForward();
    }

    private void OnFinish()
    {
        if (isReverse)
            window.CloseWindow();
        isReverse = true;
    }
}

/// <summary>Hands the window its rewards, and lets it close itself in its own way.</summary>
public sealed class ObtainViewMediator(ObtainView view) : ZyrContentMediator<ObtainView, ObtainViewVO>(view)
{
    protected override void OnCreate(ObtainViewVO data)
    {
        View.InitUI(data);
        Window.OnCustomCloseHandler += View.OnClose;
    }
}
