namespace Zyr.Map;

/// <summary>The plate over a monster or a fog tower: its name or owner, its level, its health and the time it has left.</summary>
public partial class MapMonsterObj
{
    private const int BarHeight = 12, BarInset = 4, LevelGap = 10;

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
        lblMonsterLevel.Text = monster.level.ToString();
        // The level stands in the plate before the name, which grows at that end by the level's digits, however many they are, so
        // that they keep apart from the name.
        var digits = ShowsLevel ? lblMonsterLevel.Width : 0;
        (monsterNameBg.Width, monsterHPBg.Width) = (plate + digits, plate - 20);
        monsterNameBg.Node.X = monsterName.Node.X - digits / 2;
        lblMonsterLevel.Node.X = monsterName.Node.X - width / 2 - LevelGap - digits / 2;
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

    /// <summary>Whether the plate shows a level, for which it makes room before the name.</summary>
    protected virtual bool ShowsLevel => true;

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
}
