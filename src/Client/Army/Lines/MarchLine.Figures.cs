/*
 * Chooses, builds and animates the figures that travel along a march line. Create calls
 * DrawSoldiers, which picks the figures from the march's type, shows their group, loads the dragon
 * if that group takes one, and turns the model towards the target. The template must have filled
 * the node fields before that. The fight code shares the soldiers list, the dragon state and the
 * pending callback, and takes over these same nodes when the march arrives. OnDisable ends the
 * sound and completes a fight that is still pending.
 */
using static Zyr.Contracts.MarchSubType;

namespace Zyr.Army;

// Who walks the line: a column of soldiers, the lord alone for a hunt, a scout, a gatherer or a trader, with the march's dragon
// beside soldiers and gatherers.
public sealed partial class MarchLine
{
    /// <summary>
    /// These are node names as well as kinds: addSoldiers parses them as numbers to order the
    /// column, and FormUp matches walkers to the attacking ranks by the same names.
    /// </summary>
    public const string TROOP_NAME_ARMOREDS = "1", TROOP_NAME_HORSE = "2", TROOP_NAME_ARCHERS = "3", TROOP_NAME_CHARIOT = "4";
    /// <summary>
    /// Used as lengths along the column, through LengthOf, not as heights.
    /// </summary>
    public const float NORMAL_TROOP_HEIGHT = 1.0f, CHARIOT_HEIGHT = 1.6f, HORSEMAN_HEIGHT = 2.0f;
    public const float TROOP_LINE_SPACE = 1.2f;
    public const float ATTACK_TIME = 4.0f;
    public const int TROOP_NUMBER_BOUND = 10000;

    /// <summary>At most this many figures of a kind on foot, however many entries the march has.</summary>
    private const int FootFiguresPerKind = 2;

    private const string Walking = FigureSheet.Walking, Attacking = FigureSheet.Attacking;

    public Node soldiersArmoreds = null!, soldiersHorses = null!, soldiersArchers = null!, soldiersChariots = null!;
    public Node heroAttackingGroup = null!, heroWalkingGroup = null!;
    public Node soldierWalkingGroup = null!, spyWalkingGroup = null!, gatherWalkingGroup = null!, tradeWalkingGroup = null!;
    public Node soldierAttackingGroup = null!;
    public Node dragonWalkingGroup = null!, dragonAttackingGroup = null!, dragon = null!;
    public Node army = null!, attackArmy = null!;
    public BoxCollider box = null!;
    /// <summary>
    /// Null until the first DrawSoldiers, which uses that to hide the four templates just once.
    /// </summary>
    public List<Node> soldiers = null!;

    /// <summary>Keeps the line, frozen at its end, once the fight has been shown.</summary>
    public bool isShowAttack;

    public Node? attackEffect;
    /// <summary>
    /// Read when a dragon model finishes loading, so a fight that begins during the load gets the
    /// model breathing in the attacking group instead of flying.
    /// </summary>
    public bool isDragonWalking;
    /// <summary>
    /// The type last asked for, set when loading starts and not when it ends. The initial -1 equals
    /// no type that isShowDragon accepts.
    /// </summary>
    public int preDragonType = -1;

    /// <summary>
    /// Held only while a fight awaits its ending. Whoever runs it, Attack or OnDisable, clears it
    /// first, so it runs once.
    /// </summary>
    private Action? animationCallback;
    private SoundManager.Sound? currentSound;

    public bool isShowDragon => marchline.dragon_type >= 0;

    /// <summary>The king's troops shine.</summary>
    public bool IsKingsMarch => ServerProxy.Instance.GetCurrentServerVO() is { hasKing: 1, king_player_id: var king } && king != 0
        && king == marchline.player_id;

    /// <summary>Whether the fight at the end is being shown, with its ending still to come.</summary>
    public bool IsFighting => animationCallback is not null;

    private Node[] WalkingGroups => [soldierWalkingGroup, heroWalkingGroup, spyWalkingGroup, gatherWalkingGroup, tradeWalkingGroup];

    public void DrawSoldiers()
    {
        if (soldiers is null)
        {
            foreach (var template in (Node[])[soldiersArmoreds, soldiersHorses, soldiersArchers, soldiersChariots])
                template.SetActive(false);
            soldiers = [];
        }

        // Must come before showDragon, which looks at whether Show has left the dragon's walking
        // group active.
        SetAnimStatus();
        showDragon();
        // Atan2(X, Z) turns the model's +Z axis to the target: a direction of (10, 0, 0) gives a
        // quarter turn. When start and end coincide there is no direction, and the old rotation
        // stays.
        var toward = end - start;
        if (toward.LengthSquared() > 0)
            obj3d.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(toward.X, toward.Z));
        SetDrawOrder(obj3d);
    }

    public void SetAnimStatus()
    {
        var figures = FiguresFor(marchline.march_type, marchline.last_march_type);
        switch (figures)
        {
            case MarchFigures.Soldiers:
                ShowTroop();
                break;
            case MarchFigures.Hero:
                ShowHero();
                break;
            case MarchFigures.Scout:
                Show(spyWalkingGroup);
                break;
            case MarchFigures.Gatherer:
                Show(gatherWalkingGroup);
                break;
            case MarchFigures.Trader:
                Show(tradeWalkingGroup);
                break;
        }
    }

    /// <summary>Which figures walk a march of a kind; a march on its way home shows what it went out as.</summary>
    public MarchFigures FiguresFor(MarchSubType type, MarchSubType lastType) => type switch
    {
        ATTACK => marchline.target_objtype switch
        {
            >= MapTypeConstants.FOOD and <= MapTypeConstants.GOLD => MarchFigures.Gatherer,
            MapTypeConstants.MONSTER => MarchFigures.Hero,
            _ => MarchFigures.Soldiers,
        },
        BACK => lastType switch
        {
            ATTACK => FiguresFor(ATTACK, lastType),
            SPY or BUILD_FOG_TOWER => MarchFigures.Scout,
            RESOURCEHELP => MarchFigures.Trader,
            GATHER => MarchFigures.Gatherer,
            RALLY_JOIN or RALLY_ATTACK_MASTER or RALLY_RESIDE or RALLY_ATTACK_SLAVE or RALLY_ATTACK_DONE => MarchFigures.Soldiers,
            _ => marchline.troops is { Count: > 0 } ? MarchFigures.Soldiers : MarchFigures.Hero,
        },
        REINFORCE or RESIDE or RALLY_JOIN or RALLY_ATTACK_MASTER or RALLY_ATTACK_SLAVE or RALLY_ATTACK_DONE => MarchFigures.Soldiers,
        RESOURCEHELP => MarchFigures.Trader,
        SPY or BUILD_FOG_TOWER => MarchFigures.Scout,
        GATHER => MarchFigures.Gatherer,
        _ => MarchFigures.None,
    };

    public void ShowHero()
    {
        Show(heroWalkingGroup);
        // An avatar of 0 on the march falls back to this player's own avatar.
        var avatar = marchline.avatar != 0 ? marchline.avatar : PlayerProxy.Instance.Avatar;
        var isMale = IsMaleAvatar(avatar);
        heroWalkingGroup.Find("male")!.SetActive(isMale);
        heroWalkingGroup.Find("female")!.SetActive(!isMale);
        Fire(heroWalkingGroup, Walking);
    }

    /// <summary>
    /// Avatars up to 4, and 10, are male; 5 to 9 and those from 11 up are female.
    /// </summary>
    public static bool IsMaleAvatar(int avatar) => avatar < 5 || avatar == 10;

    public void ShowTroop()
    {
        // Show plays no clip for this group, because the figures are only made by addSoldiers; the
        // clip is started on them afterwards.
        Show(soldierWalkingGroup);
        addSoldiers();
        soldiers.ForEach(soldier => Fire(soldier, Walking));
    }

    /// <summary>One figure for each of the first two entries of infantry and of archers, two for a very large one; one of each other kind.</summary>
    public void addSoldiers()
    {
        // Figures from an earlier draw go first, or a redraw would double the column.
        soldiers.ForEach(soldier => soldier.Destroy());
        soldiers.Clear();
        var (counts, length) = (new Dictionary<string, int>(), 0f);
        foreach (var (id, count) in marchline.troops ?? [])
        {
            var kind = KindOf(int.Parse(id));
            var made = counts.GetValueOrDefault(kind);
            // The places left for a kind cap its figures. A first infantry entry of 12000 gives
            // Min(2, 2 - 0) = 2, and a second entry then gives 0; two entries of 500 give one
            // each. Exactly 10000 still counts as one.
            var figures = kind switch
            {
                TROOP_NAME_ARMOREDS or TROOP_NAME_ARCHERS => Math.Min(count <= TROOP_NUMBER_BOUND ? 1 : 2, FootFiguresPerKind - made),
                _ => made == 0 ? 1 : 0,
            };
            for (var i = 0; i < figures; i++)
            {
                soldiers.Add(MakeSoldier(kind));
                length += LengthOf(kind);
            }

            counts[kind] = made + Math.Max(0, figures);
        }

        // Puts infantry in front, then riders, archers and chariots. Sorting must precede the
        // layout, since each gap depends on which two kinds are neighbours.
        soldiers.Sort((a, b) => int.Parse(a.Name).CompareTo(int.Parse(b.Name)));
        LayOutColumn(length);
    }

    public void setWalkingAnimation(bool withSoldiers)
    {
        if (withSoldiers)
        {
            if (soldierWalkingGroup.ActiveSelf)
                soldiers.ForEach(soldier => Fire(soldier, Walking));
            if (DragonModel is { } model)
                Fire(model, DragonFigure.Flying);
        }
        else if (heroWalkingGroup.ActiveSelf)
        {
            Fire(heroWalkingGroup, Walking);
        }
    }

    protected override void OnEnable()
    {
        // The handle is kept so that StopSound can end this very sound.
        currentSound = SoundManager.Instance.PlaySound(SoundConstants.MARCH);
        // The component can be enabled before Create has set the march, hence the null check. A
        // line shown again resumes the dragon's clip.
        if (marchline is not null && isShowDragon && DragonModel is { } model)
            Fire(model, isDragonWalking ? DragonFigure.Flying : DragonFigure.Breathing);
    }

    protected override void OnDisable()
    {
        StopSound();

        // A fight that is hidden half-way still has its line removed.
        if (animationCallback is { } pending)
        {
            animationCallback = null;
            pending();
        }
    }

    private void showDragon()
    {
        if (!dragonWalkingGroup.ActiveSelf)
            return;
        // A model already loaded for the same type is reused; otherwise the old one is removed and
        // a new load starts.
        if (DragonModel is { } model && preDragonType == marchline.dragon_type)
        {
            Fire(model, DragonFigure.Flying);
            return;
        }

        dragon.DestroyChildrenNow();
        // Set before loading, because the load's callback picks the group and clip from it.
        isDragonWalking = true;
        LoadDragon();
    }

    private void LoadDragon()
    {
        preDragonType = marchline.dragon_type;
        DragonProxy.Instance.loadDragonPrefab(preDragonType, Node, model =>
        {
            var group = isDragonWalking ? dragonWalkingGroup : dragonAttackingGroup;
            // The model may arrive after the line has been destroyed, or not at all; then nothing
            // is attached.
            if (model is null || group.IsDestroyed || Node.IsDestroyed)
                return;
            // Clears again here, so that when two loads overlap only the later arrival remains.
            dragon.DestroyChildrenNow();
            var shown = model.Build();
            shown.SetParent(dragon);
            (shown.LocalPosition, shown.LocalScale) = (Vector3.Zero, new Vector3(0.5f));
            shown.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
            Fire(shown, isDragonWalking ? DragonFigure.Flying : DragonFigure.Breathing);
            // The draw-order pass in DrawSoldiers may have run before this model existed, so it
            // sets its own.
            SetDrawOrder(shown);
        });
    }

    private Node? DragonModel => dragon.Children.Count > 0 ? dragon.Children[0] : null;

    /// <summary>Shows one kind of walker; the dragon goes only with soldiers or a gatherer, and only if the march has one.</summary>
    private void Show(Node group)
    {
        foreach (var walkers in WalkingGroups)
            walkers.SetActive(walkers == group);
        dragonWalkingGroup.SetActive(isShowDragon && (group == soldierWalkingGroup || group == gatherWalkingGroup));
        // Soldiers and the lord are left out, as ShowTroop and ShowHero start their clips once the
        // figures are made or chosen.
        if (group != soldierWalkingGroup && group != heroWalkingGroup)
            Fire(group, Walking);
    }

    private Node MakeSoldier(string kind)
    {
        var template = kind switch
        {
            TROOP_NAME_ARMOREDS => soldiersArmoreds,
            TROOP_NAME_HORSE => soldiersHorses,
            TROOP_NAME_ARCHERS => soldiersArchers,
            _ => soldiersChariots,
        };
        // The clone joins its template's parent, the walking group. Its name carries the kind,
        // which sorting, spacing and FormUp all read.
        var soldier = template.Clone(template.Parent);
        (soldier.Name, soldier.LocalPosition) = (kind, Vector3.Zero);
        foreach (var man in soldier.Children)
            man.Find(MarchLineTemplate.ThroneEffect)?.SetActive(IsKingsMarch);
        soldier.SetActive(true);
        return soldier;
    }

    /// <summary>One behind the other, each as far behind as their half lengths add up to; a long column is tapped along its length.</summary>
    private void LayOutColumn(float length)
    {
        var depth = 0f;
        for (var i = 0; i < soldiers.Count; i++)
        {
            // Behind is negative Z, as +Z faces the target. For two infantry and a rider the
            // depths are 0, -2.04 and -5.1.
            if (i > 0)
                depth -= HalfLength(soldiers[i - 1].Name) + HalfLength(soldiers[i].Name);
            soldiers[i].LocalPosition = new Vector3(soldiers[i].LocalPosition.X, MarchLineTemplate.SoldierHeight, depth);
        }

        // Here length is the sum of the figures' own lengths, without gaps: two infantry and an
        // archer make 3 and leave the box alone.
        if (length > 3 && soldiers.Count > 1)
        {
            // With depths from 0 to -5.1, reach is 5.6, so the box becomes 8.2 deep and is centred
            // at -2.8, covering the column from front to back.
            var reach = MathF.Abs((soldiers[^1].LocalPosition.Z - soldiers[0].LocalPosition.Z) - 0.5f);
            box.Size = box.Size with { Z = reach + MarchLineTemplate.BoxDepth };
            box.Centre = box.Centre with { Z = -reach / 2 };
        }
    }

    /// <summary>Soldiers appear one after another as the column leaves the gate.</summary>
    private void RevealSoldiers()
    {
        // The last figure is due last, so once it shows there is nothing left to reveal.
        if (!soldierWalkingGroup.ActiveSelf || soldiers.Count == 0 || soldiers[^1].ActiveSelf)
            return;
        var elapsed = Settings.ServerTime - marchline.start_time;
        for (var i = 0; i < soldiers.Count; i++)
        {
            // Figure i is due i * 3.5 / speed seconds after the start: at speed 2 the third one
            // appears once more than 3.5 seconds have passed.
            if (!soldiers[i].ActiveSelf && elapsed > i * SoldierInterval / speed)
                soldiers[i].SetActive(true);
        }
    }

    private void StopSound()
    {
        // A line may go out with the scene after the sound has already gone.
        if (currentSound is not null)
            SoundManager.InstanceOrNull?.StopSound(currentSound);
        // Forgetting the handle makes a repeated call harmless, as when a fight ends and the line
        // is then disabled.
        currentSound = null;
    }

    /// <summary>
    /// A troop id without a row in the units table takes its type from the id's hundreds, so 305
    /// gives 3. Types not listed count as infantry.
    /// </summary>
    private static string KindOf(int troopId) =>
        (GDSManager.Instance.unitsGDS.Find(row => row.ID == troopId)?.TYPE ?? troopId / 100) switch
        {
            TroopTypeConstants.RANGE => TROOP_NAME_ARCHERS,
            TroopTypeConstants.STABLES => TROOP_NAME_HORSE,
            TroopTypeConstants.CHARIOT => TROOP_NAME_CHARIOT,
            _ => TROOP_NAME_ARMOREDS,
        };

    private static float LengthOf(string kind) => kind switch
    {
        TROOP_NAME_HORSE => HORSEMAN_HEIGHT,
        TROOP_NAME_CHARIOT => CHARIOT_HEIGHT,
        _ => NORMAL_TROOP_HEIGHT,
    };

    /// <summary>
    /// Half the spacing factor times the kind's length and the column spread: 0.6 * 1 * 1.7 = 1.02
    /// for infantry, 2.04 for a rider.
    /// </summary>
    private static float HalfLength(string kind) => TROOP_LINE_SPACE / 2 * LengthOf(kind) * MarchLineTemplate.ColumnSpread;

    /// <summary>Plays a clip on every figure under a node.</summary>
    private static void Fire(Node node, string clip)
    {
        foreach (var animator in node.GetAllInChildren<Animator>())
            animator.Play(clip);
    }

    /// <summary>Figures are drawn over the line.</summary>
    private static void SetDrawOrder(Node node)
    {
        // One queue above the line's own, so the strip cannot cover the figures.
        foreach (var renderer in node.GetAllInChildren<Renderer>())
            renderer.RenderQueue = LineRenderQueue + 1;
    }
}

/// <summary>Which figures walk a march line.</summary>
public enum MarchFigures
{
    /// <summary>
    /// The result for march types that FiguresFor does not list. SetAnimStatus has no case for it,
    /// so the groups stay as they were.
    /// </summary>
    None,
    Soldiers,
    Hero,
    Scout,
    Gatherer,
    Trader,
}
