namespace Zyr.Map;

// The figures on both sides, and what the buttons do.
public sealed partial class AttackMonsterView
{
    private const string HeroIndicator = "hero_avatar_figure", MonsterIndicator = "monster_level";
    private const float HeroScale = 38, MonsterScale = 1.9f;

    private static readonly Quaternion Upright = Rotation.Euler(-90, 0, 0);

    public void onClickAttackOnce() => Attack(cantAttackonce, loop: 0);

    public void onClickMaxAttack() => Attack(cantMaxattack, loop: 1);

    public void onClickAddStamina() => QuickWindow.instance.Show(FastUseItemWindow.Content, ItemProxy.Instance.getAddStaminaItem());

    /// <summary>
    /// Takes the player to the college, whose research opens the monster's level; without one, offers to go and build it,
    /// and the build list of a free plot opens in the city.
    /// </summary>
    public void onClickResearch()
    {
        if (CityProxy.Instance.City.FindCollegeBuilding() is not { } college)
        {
            ZyrAlert.Show(
                I18n.T("attack.research.level"), "", ALERT_LEVEL.NOTICE, AlertVO.CONFIRM_BIT | AlertVO.CANCEL_BIT, I18n.T("common.build"),
                GoBuildCollege, null, I18n.T("common.cancel"));
            return;
        }

        ZyrFrameManager.Instance.Hide(WindowID.ATTACKMONSTERVIEW_DIALOG);
        SceneProxy.Instance.ChangeScene(SceneState.CITY);
        Facade.Instance.SendNotification(new MoveSlotNotication(college.slot, 1, () => ZyrFrameManager.Instance.Show(
            WindowID.RESEARCHABILITIESVIEW_DIALOG, ResearchAbilitiesView.Content, null, WindowStyle.POP_WINDOW)));
    }

    private static void GoBuildCollege()
    {
        ZyrFrameManager.Instance.Hide(WindowID.ATTACKMONSTERVIEW_DIALOG);
        SceneProxy.Instance.ChangeScene(SceneState.CITY);
        TaskProxy.Instance.gotoBuilding(null, BuildingConstants.COLLEGE, showMenu: false);
    }

    /// <summary>Only members of an alliance hunt monsters; anyone may batter a tower.</summary>
    private void Attack(bool isShort, int loop)
    {
        if (!AllianceProxy.Instance.HasAlliance && !monster.isFogTower)
        {
            ZyrFrameManager.Instance.Hide(WindowID.ATTACKMONSTERVIEW_DIALOG);
            Utils.PressAllianceButton(false);
            return;
        }

        if (isShort)
        {
            addPulse.Play();
            return;
        }

        NetProxy.Instance.OnCreateMarch(0, MarchSubType.ATTACK, MarchLineVO.RouteTo(cell), cell, [], null, loop: loop);
        ZyrFrameManager.Instance.Hide(WindowID.ATTACKMONSTERVIEW_DIALOG);
    }

    private void LoadHero() => Me.LoadHeroAvatarFigure(
        avatar, heroAnchor, heroAvatar, heroAnchor.LocalPosition, new Vector3(HeroScale), null, HeroIndicator, Layers.UI);

    /// <summary>A tower is a picture; a monster is its map figure, stood up to face the lord.</summary>
    private void LoadMonster()
    {
        fogTower.Node.SetActive(monster.isFogTower);
        if (monster.isFogTower)
        {
            (fogTower.Texture, fogTower.Node.LocalScale) = (MonsterProxy.Instance.loadFogTowerTexture(0), Vector3.One);
            monsterAnchor.Show(null);
            return;
        }

        fogTower.Texture = null;
        NetIndicatorManager.Instance.ShowIndicator(
            MonsterIndicator, new() { trigger = monsterAnchor.Node, POS = INDICATOR_POS.CUSTOM, Mask = false });
        var shown = monster;
        MonsterProxy.Instance.loadAvatarAnimator(shown.avatar, monsterAnchor.Node, figure =>
        {
            NetIndicatorManager.Instance.HideIndicator(MonsterIndicator);
            if (!monsterAnchor.Node.Exists() || shown != monster)
                return;
            var model = figure?.Instantiate();
            // Turned about, so that within the mirrored window it faces the lord.
            model?.Set(node => (node.Layer, node.LocalRotation, node.LocalScale) = (Layers.UI, Upright, new(-MonsterScale, MonsterScale, 1)));
            monsterAnchor.Show(model);
        });
    }
}
