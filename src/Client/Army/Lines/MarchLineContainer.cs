using static Zyr.Contracts.MarchSubType;

namespace Zyr.Army;

/// <summary>
/// Keeps a line on the map for every march the map knows of. An attack that arrives fights at its target for four seconds before its
/// line goes, and the march's way home, which starts at that target, stays hidden until the fight is over.
/// </summary>
public sealed class MarchLineContainer : Component
{
    public const int FightingState = 1, IdleState = 0;

    private Template? marchLineTemplate;

    /// <summary>Raised with the kingdom cells of a march's start and end when it begins to fight a monster (1), and when it stops (0).</summary>
    public event Action<int, int, int, int, int>? AttackMonsterHandler;

    public Dictionary<long, MarchLine> marchLineDic { get; } = [];

    /// <summary>The cells, in the world, where a fight is being shown; one entry per fight.</summary>
    public List<Vector2> fightingMarch { get; } = [];

    /// <summary>The line that the camera follows.</summary>
    public MarchLine? currentMarchLine { get; set; }

    /// <summary>A line that is shown alone, without a march.</summary>
    public MarchLine? marchLine { get; private set; }

    public void UpdateMarchLine(IReadOnlyList<MarchLineVO> records, MapLayout layout)
    {
        var seen = new HashSet<long>();
        foreach (var record in records)
        {
            seen.Add(record.obj_id);
            if (marchLineDic.TryGetValue(record.obj_id, out var line))
            {
                line.marchline = record;
                if (record.IsComplete() || !MapProxy.Instance.marchLineLib.ContainsKey(record.obj_id))
                    RemoveMarch(record.obj_id);
            }
            else if (!record.IsComplete())
            {
                AddMarchLine(record, layout);
            }
        }

        foreach (var gone in marchLineDic.Keys.Where(id => !seen.Contains(id)).ToList())
            RemoveMarch(gone);
    }

    public void AddMarchLine(MarchLineVO? record, MapLayout layout)
    {
        if (record is null || LoadTemplate() is not { } template)
            return;
        var node = template.Build();
        var line = node.Get<MarchLine>()!;
        marchLineDic[record.obj_id] = line;
        node.SetActive(false);
        node.SetParent(Node);
        (node.LocalPosition, node.LocalRotation, node.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        line.Create(record, layout);
        node.SetActive(true);

        // Its owner is still fighting where it sets out from.
        if (IsReturnFromFight(record) && fightingMarch.Contains(new(record.startWorldX, record.startWorldY)))
            node.SetActive(false);
        HideMenu(record.obj_id, record.startX, record.startY);
    }

    public void RemoveMarch(long objId)
    {
        if (!marchLineDic.Remove(objId, out var line))
            return;
        var record = line.marchline;
        HideMenu(objId, record.endX, record.endY);
        if (!FightsOnArrival(line))
        {
            line.Node.Destroy();
            return;
        }

        var area = new Vector2(record.endWorldX, record.endWorldY);
        var isMonster = record.target_objtype == MapTypeConstants.MONSTER;
        fightingMarch.Add(area);
        if (isMonster)
            ShowMonsterAttack(record.startX, record.startY, record.endX, record.endY);
        line.ShowAttack(() => FightOver(line, area, isMonster), withSoldiers: !isMonster);
    }

    /// <summary>Closes the circle menu if it is open on this march or on its cell.</summary>
    public void HideMenu(long objId, int localX, int localY)
    {
        if (PlayerProxy.Instance.FTEComplete
            && (MapProxy.Instance.IsSameMapMenu(localX, localY) || MapProxy.Instance.IsSameMapMarchLineMenu(objId)))
            CircleMenuProxy.Instance.HideMenu(-1);
    }

    public void ShowMonsterAttack(int startX, int startY, int x, int y) => AttackMonsterHandler?.Invoke(startX, startY, x, y, FightingState);

    public void ShowMonsterIdle(int startX, int startY, int x, int y) => AttackMonsterHandler?.Invoke(startX, startY, x, y, IdleState);

    /// <summary>Forgets every line at once, as when the map is left.</summary>
    public void Clear()
    {
        foreach (var line in marchLineDic.Values)
            line.Node.Destroy();
        marchLineDic.Clear();
        fightingMarch.Clear();
        currentMarchLine = null;
    }

    private static bool FightsOnArrival(MarchLine line) =>
        line.Node.ActiveInHierarchy && line.marchline.IsComplete()
        && line.marchline.march_type is ATTACK or RALLY_ATTACK_MASTER or RALLY_ATTACK_DONE
        && IsFoughtAt(line.marchline.target_objtype);

    private static bool IsReturnFromFight(MarchLineVO record) =>
        record is { march_type: BACK, last_march_type: ATTACK } && IsFoughtAt(record.target_objtype);

    private static bool IsFoughtAt(int targetType) => targetType
        is MapTypeConstants.CITY or MapTypeConstants.MONSTER or MapTypeConstants.CAMPSITE or MapTypeConstants.ALLIANCE_CAMPSITE;

    private void FightOver(MarchLine line, Vector2 area, bool isMonster)
    {
        var record = line.marchline;
        if (isMonster)
            ShowMonsterIdle(record.startX, record.startY, record.endX, record.endY);
        line.Node.Destroy();
        fightingMarch.Remove(area);
        var waiting = marchLineDic.Values.FirstOrDefault(other =>
            !other.Node.ActiveSelf && new Vector2(other.marchline.startWorldX, other.marchline.startWorldY) == area);
        if (waiting is null)
            return;
        waiting.Node.SetActive(true);
        waiting.setWalkingAnimation(!isMonster);
    }

    private Template? LoadTemplate() => marchLineTemplate ??= Templates.Find(MarchLineTemplate.Id);
}
