namespace Zyr.Army;

// The fight at the end of the line: the walkers form up in ranks with their dragon, or the lord fights alone, and sparks fly until
// the fight's time is up.
public sealed partial class MarchLine
{
    /// <summary>The fight at the end: soldiers with their dragon, or the lord alone against a monster.</summary>
    public void ShowAttack(Action completion, bool withSoldiers)
    {
        StopSound();
        currentSound = SoundManager.Instance.PlaySound(SoundConstants.FIGHTING, null, 0, loop: true);
        foreach (var animator in obj3d.GetAllInChildren<Animator>())
            animator.Speed = 1;
        Run(Attack(completion, withSoldiers));
    }

    private IEnumerable<Wait> Attack(Action completion, bool withSoldiers)
    {
        animationCallback = completion;
        UpdateTroopPosition(PERCENT_MULTIPLER);
        Tween.StopAll(imageGroup, MoveTween);
        line.Node.SetActive(false);
        if (withSoldiers)
        {
            addAttackingDragon();
            FormUp();
        }
        else
        {
            HeroFights();
        }

        (isInited, isCompleted) = isShowAttack ? (true, true) : (false, false);
        if (withSoldiers)
            StrikeSparks();
        yield return Wait.Seconds(ATTACK_TIME);
        if (animationCallback is not { } pending)
            yield break;
        animationCallback = null;
        pending();
        StopSound();
    }

    private void HeroFights()
    {
        heroWalkingGroup.SetParent(heroAttackingGroup);
        heroWalkingGroup.LocalPosition = Vector3.Zero;
        Fire(heroWalkingGroup, Attacking);
        (army.ActiveSelf ? army : attackArmy).SetActive(false);
        attackArmy.SetActive(true);
    }

    /// <summary>The walkers of each kind give way to as many fighters of it as its rank has places.</summary>
    private void FormUp()
    {
        foreach (var rank in soldierAttackingGroup.Children)
        {
            var walkers = soldiers.FindAll(soldier => soldier.Name == rank.Name);
            soldiers.RemoveAll(walkers.Contains);
            if (walkers is not [var first, ..] || first.Children is not [var model, ..])
                continue;
            foreach (var place in rank.Children)
            {
                place.DestroyChildrenNow();
                var fighter = model.Clone(place);
                fighter.LocalPosition = Vector3.Zero;
                fighter.SetActive(true);
                Fire(fighter, Attacking);
                soldiers.Add(fighter);
            }
        }

        SetDrawOrder(attackArmy);
        army.SetActive(false);
        attackArmy.SetActive(true);
    }

    private void addAttackingDragon()
    {
        if (!dragonWalkingGroup.ActiveSelf)
            return;
        if (DragonModel is { } model)
        {
            Fire(model, DragonFigure.Breathing);
        }
        else
        {
            isDragonWalking = false;
            if (preDragonType != marchline.dragon_type)
                LoadDragon();
        }

        dragonAttackingGroup.SetActive(true);
        dragon.SetParent(dragonAttackingGroup);
        dragon.LocalPosition = Vector3.Zero;
    }

    private void StrikeSparks()
    {
        attackEffect = MarchEffects.Clash();
        attackEffect.SetParent(Node);
        attackEffect.LocalPosition = end with { Y = GroupHeight };
    }
}
