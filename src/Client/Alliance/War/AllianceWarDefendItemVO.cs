/*
 * Flattens the reinforcement groups of a defended target into member rows and decides whether the
 * player may reinforce it, with Seed replacing the groups and the capacity together.
 */
namespace Zyr.Alliance;

/// <summary>An attack on a member of the player's alliance, on its buildings or on the throne it holds.</summary>
public sealed class AllianceWarDefendItemVO : AllianceWarItemVO
{
    public List<ZyrServer.RallyReinforceVO> reinforce = [];
    public int d_embassy_capacity;

    public override bool isAttack => false;
    /// <summary>
    /// A throne can be reinforced whatever the other two checks say; elsewhere the player can't
    /// reinforce himself.
    /// </summary>
    public override bool displayControl => d_objtype == MapTypeConstants.THRONE || (!IsDestoryAllianceBuilding && !isDefendPlayer());
    public override string displayControlLabel => I18n.T("common.reinforce");
    public override string title => I18n.T("common.war.defense");
    public override List<AllianceWaryRallyItemVO> Rally_Members => [.. Members.Select(Joined)];

    /// <summary>
    /// Narrower than Rally_Members: a member with another march type still gets a row but is left
    /// out here.
    /// </summary>
    protected override IEnumerable<ZyrServer.RallyMemberVO> CountedMembers =>
        Members.Where(member => (MarchSubType)member.march_type is MarchSubType.REINFORCE or MarchSubType.REINFORCE_RESIDE);

    /// <summary>
    /// A group without a member list counts as empty.
    /// </summary>
    private IEnumerable<ZyrServer.RallyMemberVO> Members => reinforce.SelectMany(group => group.reinforce_members ?? []);

    public bool isDefendPlayer() => d_player_id == Me;

    public override int GetCapacity() => d_embassy_capacity;

    public override void Seed(ZyrServer.RallyVO war)
    {
        base.Seed(war);
        var defence = (ZyrServer.RallyDefendVO)war;
        (reinforce, d_embassy_capacity) = (defence.reinforce ?? [], defence.d_embassy_capacity);
    }
}
