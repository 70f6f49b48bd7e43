/*
 * Shows the player's state in the screen's corner through setters that must be called when
 * something changes. Some take their values as arguments, others read the proxies at the time of
 * the call. Two parts move on timers: SetExp starts updateEXP, which cancels itself once the ring
 * has eased, and SetSkillStatus runs the blink of UpdateSkillStatus while there are skill points.
 * Taps on the badge and the boosts open windows directly; the portrait's is passed on through
 * ClickAvatarHandler.
 */
namespace Zyr.Hud;

/// <summary>The lord's corner: portrait, level, experience ring, action and stamina bars, VIP badge and boosts.</summary>
public sealed partial class ZyrAvatar : Component
{
    private const float RingPeriod = 0.1f;
    private const float BlinkPeriod = 0.05f;
    private const float BlinkStep = 0.04f;
    private const float FaintestBlink = 0.7f;

    private static readonly Color TEXT_COLOR_GRAY = Color.FromBytes(235, 233, 229);
    private static readonly Color TEXT_EFFECT_COLOR_GRAY = Color.Black;

    public Picture avatarIco = null!, ashItem = null!;
    public Label lblLevel = null!, lblVIP = null!, lblVIPNumber = null!;
    /// <summary>
    /// sliderExp carries the action value, written by SetAction; experience is drawn by the
    /// player_exp ring instead.
    /// </summary>
    public Slider sliderExp = null!, sliderStamina = null!;
    public Sprite player_exp = null!, skillStatus = null!;
    public Node objVIPFlag = null!, bomb_animation = null!, buffOn = null!, buffOff = null!;
    public Button btnBuff = null!;
    public ColorTween[] collectXPEffects = [];

    private bool isRound, skillStatusColorUp;
    private float target_rate, speed;
    private int preItemID;

    public event Action? ClickAvatarHandler;

    private static PlayerProxy Player => PlayerProxy.Instance;

    public void SetAvatar(int avatar) => Player.loadIconTexture(avatar, Node, texture => avatarIco.Texture = texture);

    public void SetLevel(int level) => lblLevel.Text = level.ToString();

    /// <summary>A new mark takes over the ring's run: two that come together ease it once, not twice as fast.</summary>
    public void SetExp(long currentExp, long totalExp)
    {
        (target_rate, isRound) = ((float)currentExp / totalExp, Player.isLevelUping);
        Cancel(updateEXP);
        speed = 0;
        Every(0, RingPeriod, updateEXP);
    }

    /// <summary>
    /// The cast comes before the division, so 30 of 120 gives 0.25 where whole numbers would give
    /// 0.
    /// </summary>
    public void SetAction(int current, int total) => sliderExp.Value = (float)current / total;

    public void SetStamina(int current, int total) => sliderStamina.Value = (float)current / total;

    public void SetVIP(string text) => lblVIPNumber.Text = text;

    public void SetSkillStatus()
    {
        var hasPoints = Player.skillPointNormal + Player.skillPointMonster >= 1;
        this.Repeat(hasPoints, BlinkPeriod, UpdateSkillStatus);
        skillStatus.SetActive(hasPoints);
    }

    public void updateVIPActive()
    {
        var isActive = VIPProxy.Instance.isVipActive();
        objVIPFlag.SetActive(isActive);
        foreach (var label in new[] { lblVIP, lblVIPNumber })
        {
            foreach (var tween in label.Node.GetAll<TweenPlayer>())
            {
                tween.Reset();
                tween.Enabled = isActive;
            }
            label.Toned(isActive ? Tone.Gold : Tone.Light);
            // Written after the tone so that these fixed colours have the last word.
            if (!isActive)
                (label.Color, label.EffectColor) = (TEXT_COLOR_GRAY, TEXT_EFFECT_COLOR_GRAY);
        }
    }

    public void SetBuffEffect()
    {
        var isBoosted = BuffProxy.Instance.haveActiveItemBuffs();
        buffOn.SetActive(isBoosted);
        buffOff.SetActive(!isBoosted);
    }

    public void SetAshStatus()
    {
        // The advanced item wins when both attributes exist; 0 stands for neither and hides the
        // picture.
        var itemId = Player.IsExistFirstAttr(FIRST_ATTR.ADVANCED_ASH_ITEM) ? ItemProxy.ID_ADVANCED_ASH_ITEM
            : Player.IsExistFirstAttr(FIRST_ATTR.ASH_ITEM) ? ItemProxy.ID_ASH_ITEM
            : 0;
        ashItem.SetActive(itemId != 0);
        if (itemId == 0)
            ashItem.Texture = null;
        else if (itemId != preItemID)
            ItemProxy.Instance.loadItemIconTexture2D(ItemProxy.Instance.getGdsItemVO(itemId)?.getIcoPath(), icon => ashItem.Texture = icon);
        // Remembering 0 matters too: the texture was dropped, so the same item coming back must
        // differ from preItemID to be loaded again.
        preItemID = itemId;
    }

    private static void OnClickVIP() =>
        ZyrFrameManager.Instance.Show(WindowID.VIPVIEW_DIALOG, VIPView.Content, WindowStyle.POP_BIG_WINDOW);

    private static void OnClickBuffs() =>
        ZyrFrameManager.Instance.Show(WindowID.PLAYER_BUFF_DIALOG, HelperNavigation.Content, WindowStyle.POP_WINDOW);

    private void OnClickAvatar() => ClickAvatarHandler?.Invoke();

    /// <summary>After a new level the ring first runs full and starts over; then it eases to its mark.</summary>
    private void updateEXP()
    {
        if (isRound)
        {
            // From 0.45 the ring takes six ticks to pass 1, then drops to 0, and the easing begins
            // on the next tick.
            player_exp.FillAmount += 0.1f;
            if (player_exp.FillAmount >= 1)
                (player_exp.FillAmount, isRound) = (0, false);
            return;
        }
        speed += 0.05f;
        // The share of the remaining way grows by 0.05 a tick: from 0 towards 0.8 the ring stands
        // at 0.04 after one tick and 0.116 after two. After about twenty ticks the share reaches 1
        // and the timer ends.
        player_exp.FillAmount = Numbers.Lerp(player_exp.FillAmount, target_rate, speed);
        if (speed < 1)
            return;
        Cancel(updateEXP);
        speed = 0;
    }

    private void UpdateSkillStatus()
    {
        // Falls from 1 by 0.04 a tick; the eighth step would give 0.68 and is clamped to 0.7.
        // Clamping hands back the exact limit, which is what lets the equality test below turn the
        // direction.
        skillStatus.Alpha = Math.Clamp(skillStatus.Alpha + (skillStatusColorUp ? BlinkStep : -BlinkStep), FaintestBlink, 1);
        if (skillStatus.Alpha is 1 or FaintestBlink)
            skillStatusColorUp = !skillStatusColorUp;
    }
}
