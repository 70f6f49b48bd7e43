namespace Zyr.Map;

/// <summary>
/// A monster on its cell: a figure from the shared pool, its name, health, level and the time it has left. A slain monster stays
/// for the length of its last blow before the cell is plain ground again.
/// </summary>
public class MapMonsterObj : Component, IMonsterObj, IMoveObj
{
    public const float MONSTER_ATTACK_TIME = 3.4f;

    private const int BarHeight = 12, BarInset = 4;

    public Node? monsterOBJ;
    public Node? proxy;
    public Label monsterName = null!;
    public Sprite? monsterNameBg;
    public Slider monsterHP = null!;
    public Sprite monsterHPBg = null!;
    public Label monsterCountDown = null!;
    public Sprite? monsterClock;
    public Label lblMonsterLevel = null!;
    public Sprite? flag;

    protected MapCellVO vo = null!;

    public bool isDelayRemoveMonster { get; private set; }
    public long preMonsterID { get; private set; }
    public int preMonsterTypeID { get; private set; }

    /// <summary>The figures fetched so far; a fetch answered after the figure was replaced still counts.</summary>
    public int Fetches { get; private set; }

    private static MonsterProxy Monsters => MonsterProxy.Instance;

    public void Show(MapCellVO vo, int moveState)
    {
        this.vo = vo;
        Node.SetActive(true);
        initAddMonster();
        if (flag is not null && flag.Node.ActiveInHierarchy)
            flag.SpriteName = MapKit.RelationDot(vo.IsBySelfOccupy, vo.IsSameAlliance);
        if (!vo.IsView && !vo.HaveDragonView)
            hideMonsterProgress();
    }

    public void Hide() => RemoveMoster(false);

    public void Hide(bool isForce) => RemoveMoster(isForce);

    public virtual void initAddMonster()
    {
        if (isDelayRemoveMonster)
            return;
        AddMonster();
        showMonsterProgress();
        setMonsterProgress();
    }

    public virtual void AddMonster()
    {
        var monster = Monsters.getMonster(vo.obj_id, vo.obj_typeid);
        if (monsterOBJ?.Get<Monster>() is { } shown)
        {
            if (shown.monsterVO.avatar == monster.avatar)
                return;
            gcMonster();
        }

        proxy?.SetActive(true);
        if (Monsters.monsterDic.TryGetValue(monster.avatar, out var spare) && spare.TryPop(out var pooled))
        {
            monsterOBJ = pooled;
            visibleMonster(monster);
            return;
        }

        Fetches++;
        FetchFigure(monster.avatar, figure =>
        {
            if (figure is null || Node.IsDestroyed)
                return;

            // While the figure was on its way another may have been attached: only one stays, the other waits in the pool.
            var made = figure.Build();
            if (monsterOBJ is not null)
            {
                Pool(made, monster.avatar);
                return;
            }
            monsterOBJ = made;
            visibleMonster(monster);
        });
    }

    /// <summary>Asks the monster proxy for a figure, which may come in a later frame when it must be downloaded.</summary>
    protected virtual void FetchFigure(int avatar, Action<Template?> answer) => Monsters.loadAvatarAnimator(avatar, this, answer);

    public void visibleMonster(MonsterVO monster)
    {
        var figure = monsterOBJ!;
        figure.SetActive(true);
        Monsters.setMonsterTransform(figure, Node);
        figure.Get<Monster>()!.monsterVO = monster;
        proxy?.SetActive(false);
    }

    public void gcMonster()
    {
        if (monsterOBJ is null)
            return;
        Pool(monsterOBJ, monsterOBJ.Get<Monster>()!.monsterVO.avatar);
        monsterOBJ = null;
    }

    public bool isMonsterNull() => monsterOBJ is null || monsterOBJ.IsDestroyed;

    public virtual void setMonsterProgress()
    {
        if (vo is null || vo.obj_typeid <= 0 || !vo.isMonster)
            return;
        var monster = Monsters.getMonster(vo.obj_id, vo.obj_typeid);
        if (monster.isFogTower)
        {
            monsterName.Text = vo.playerName;
            if (!vo.isSelfTower)
            {
                (monsterName.Color, monsterName.EffectColor) = vo.IsSameAlliance
                    ? (ColorConstants.COST_GREEN_COLOR_TINT, ColorConstants.COST_GREEN_COLOR_OUTLINE)
                    : (ColorConstants.COST_RED_COLOR_TINT, ColorConstants.COST_RED_COLOR_OUTLINE);
            }
        }
        else
        {
            monsterName.Text = monster.name;
        }
        if (!monster.isFogTower || vo.isSelfTower)
            MapKit.Paint(monsterName, isOwn: false);

        var (width, flagWidth) = (monsterName.Width, 0f);
        if (monster.isFogTower && flag is not null)
        {
            flag.SetActive(true);
            flagWidth = flag.Width;
        }
        else if (monster.isMonster)
        {
            flag?.SetActive(false);
        }
        if (monsterNameBg is null)
            return;

        var plate = (int)(width + flagWidth + 48);
        (monsterNameBg.Width, monsterHPBg.Width) = (plate, plate - 20);
        lblMonsterLevel.Text = monster.level.ToString();
        lblMonsterLevel.Node.X = monsterName.Node.X - plate / 2 + 14;
        monsterHP.Value = monster.maxHP > 0 ? (float)vo.extraInfo.hp / monster.maxHP : 0;
        monsterHP.Size(monsterHPBg.Width - 6, BarHeight - BarInset);

        // The time a monster has left is known only once its cell has been asked about.
        var left = vo.extraInfo is { start_time: 0, end_time: 0 } ? 0 : monster.getLeftTime(vo.extraInfo.start_time, vo.extraInfo.end_time);
        monsterCountDown.Text = left > 0 ? Formatter.FormatTime(left) : "";
        if (monsterClock is not null)
        {
            monsterClock.Node.X = -(monsterCountDown.Width / 2);
            monsterClock.SetActive(false);
        }
        if (flag is { Node.ActiveInHierarchy: true })
            flag.Node.X = plate / 2 - flag.Width / 2 - 8;
    }

    public void showMonsterProgress()
    {
        monsterHP.Node.Parent!.SetActive(true);
        foreach (var part in Plates)
            part?.SetActive(true);
    }

    /// <summary>The plate's backgrounds go with its texts, or an empty plate would hang over a monster in the fog.</summary>
    public void hideMonsterProgress()
    {
        foreach (var part in Plates)
            part?.SetActive(false);
    }

    private Component?[] Plates => [monsterHP, monsterHPBg, monsterNameBg, monsterName, monsterCountDown, lblMonsterLevel];

    public virtual void RemoveMoster(bool isForce)
    {
        if (!isMonsterNull())
            ReadyRemoveMonster(isForce);
        hideMonsterProgress();
        proxy?.SetActive(false);
        Node.SetActive(false);
    }

    public virtual void ReadyRemoveMonster(bool isForce)
    {
        var isDead = Monsters.isMonsterDeath(vo.obj_type, vo.extraInfo.hp);
        var isOther = vo.obj_id != preMonsterID || vo.obj_typeid != preMonsterTypeID;
        if (isOther)
            (preMonsterID, preMonsterTypeID) = (vo.obj_id, vo.obj_typeid);
        if (!isForce && vo.obj_type == MapTypeConstants.MONSTER && !isDead && !isOther)
            return;

        if (isDead)
        {
            vo.ToNormalTile();
            isDelayRemoveMonster = true;
            Cancel(delayDestroyMonster);
            After(MONSTER_ATTACK_TIME, delayDestroyMonster);
            return;
        }
        if (!isDelayRemoveMonster)
            DestroyMonster();
    }

    public virtual void DestroyMonster() => gcMonster();

    public virtual void SetMonsterState(int startX, int startY, int state) =>
        monsterOBJ?.Get<Monster>()?.ShowState(startX, startY, vo.localX, vo.localY, state);

    public virtual void Move(int state, float time, float height)
    {
        if (monsterOBJ is null)
            return;
        if (state == MapRenderObj.Lifted)
        {
            monsterOBJ.Z += height;
            PlayOnMove();
        }
        else if (state == MapRenderObj.Resting)
        {
            monsterOBJ.Z -= height;
        }
    }

    public virtual void PlayOnMove() => monsterOBJ?.Get<Monster>()?.animator.Play("click");

    protected void delayDestroyMonster()
    {
        DestroyMonster();
        isDelayRemoveMonster = false;
        if (vo.obj_type == MapTypeConstants.MONSTER && Node.ActiveInHierarchy)
            initAddMonster();
    }

    private static void Pool(Node figure, int avatar)
    {
        MainGame.Instance.map.Node.Add(figure);
        figure.SetActive(false);
        if (!Monsters.monsterDic.TryGetValue(avatar, out var stack))
            Monsters.monsterDic[avatar] = stack = new Stack<Node>();
        stack.Push(figure);
    }

    /// <summary>The plate over a monster: its name and level, its health and the time it has left.</summary>
    protected static Node Plate(MapMonsterObj view, float height) => MapKit.Marks(
        Kit.Group(
            view.monsterNameBg = Kit.Sprite("shade_plate", 160, 34).At(0, height),
            view.monsterName = MapKit.NameLine().Small().At(0, height),
            view.flag = Kit.Icon("common_red_point", 18).At(-60, height).Hidden(),
            view.lblMonsterLevel = Kit.Caption().Small().At(-80, height),
            view.monsterHPBg = Kit.Sprite("shade_plate", 140, BarHeight).At(0, height - 26),
            view.monsterHP = Kit.Bar(134, BarColor.Red, BarHeight - BarInset).At(0, height - 26),
            view.monsterCountDown = Kit.Caption().Small()
                .Set(time => (time.Color, time.EffectColor) = (ColorConstants.COST_WHITE_COLOR_TINT, ColorConstants.COST_WHITE_COLOR_OUTLINE))
                .At(0, height - 48)));

    [Template(MapCache.Folder + "monster")]
    private static Node Template(MapMonsterObj view) => Kit.Group(Plate(view, -56));
}
