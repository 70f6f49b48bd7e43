/*
 * Shows one monster with its plate and recycles its figure through stacks in the monster proxy,
 * keyed by avatar. Show stores the cell and runs initAddMonster, which takes a figure from the
 * pool or asks for one, then fills the plate. Hide goes through RemoveMoster and
 * ReadyRemoveMonster, which return the figure to the pool now, after the death delay, or not yet.
 * While isDelayRemoveMonster is set, no new monster is added; delayDestroyMonster clears it and
 * catches up.
 */
namespace Zyr.Map;

/// <summary>
/// A monster on its cell: a figure from the shared pool, its name, health, level and the time it has left. A slain monster stays
/// for the length of its last blow before the cell is plain ground again.
/// </summary>
public partial class MapMonsterObj : Component, IMonsterObj, IMoveObj
{
    public const float MONSTER_ATTACK_TIME = 3.4f;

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
        // Comes after initAddMonster, because setMonsterProgress decides there whether the flag is
        // shown.
        if (flag is not null && flag.Node.ActiveInHierarchy)
            flag.SpriteName = MapKit.RelationDot(vo.IsBySelfOccupy, vo.IsSameAlliance);
        if (!vo.IsView && !vo.HaveDragonView)
            hideMonsterProgress();
    }

    public void Hide() => RemoveMoster(false);

    public void Hide(bool isForce) => RemoveMoster(isForce);

    public virtual void initAddMonster()
    {
        // The slain figure still holds the place; delayDestroyMonster calls this method again if a
        // monster is due by then.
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
            // The same avatar means that the attached figure still fits, so it is neither pooled
            // nor fetched again.
            if (shown.monsterVO.avatar == monster.avatar)
                return;
            gcMonster();
        }

        // Stands in until visibleMonster switches it off; if the fetch answers null, it stays on.
        proxy?.SetActive(true);
        // A missing stack and an empty one both fall through to the fetch.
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
        // The avatar comes from the figure's own monsterVO, as the cell may already describe
        // another monster and the figure would land in the wrong stack.
        Pool(monsterOBJ, monsterOBJ.Get<Monster>()!.monsterVO.avatar);
        monsterOBJ = null;
    }

    public bool isMonsterNull() => monsterOBJ is null || monsterOBJ.IsDestroyed;

    public virtual void RemoveMoster(bool isForce)
    {
        if (!isMonsterNull())
            ReadyRemoveMonster(isForce);
        hideMonsterProgress();
        proxy?.SetActive(false);
        Node.SetActive(false);
    }

    /// <summary>
    /// Decides whether the figure goes now, later or not yet. Without force, a living monster stays
    /// attached if its id and type match those recorded by an earlier removal. For id 7, the first
    /// hide finds no match, records 7 and pools the figure; after another Show, the next hide
    /// matches and keeps it, so a later Show can reuse it.
    /// </summary>
    public virtual void ReadyRemoveMonster(bool isForce)
    {
        // Must be read before ToNormalTile changes the cell.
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
            // Restarts the delay, so that a repeated call leaves one pending removal.
            Cancel(delayDestroyMonster);
            After(MONSTER_ATTACK_TIME, delayDestroyMonster);
            return;
        }
        // During a death delay the timer does the removal, even when this call is forced.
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
        // Must be cleared before initAddMonster, which would otherwise return at once. A monster
        // shown during the delay gets its figure here.
        isDelayRemoveMonster = false;
        if (vo.obj_type == MapTypeConstants.MONSTER && Node.ActiveInHierarchy)
            initAddMonster();
    }

    private static void Pool(Node figure, int avatar)
    {
        // Moves the figure out from under the view, so that it can outlive it and serve another
        // cell. The caller must give up its own reference.
        MainGame.Instance.map.Node.Add(figure);
        figure.SetActive(false);
        if (!Monsters.monsterDic.TryGetValue(avatar, out var stack))
            Monsters.monsterDic[avatar] = stack = new Stack<Node>();
        stack.Push(figure);
    }

    [Template(MapCache.Folder + "monster")]
    private static Node Template(MapMonsterObj view) => Kit.Group(Plate(view, -56));
}
