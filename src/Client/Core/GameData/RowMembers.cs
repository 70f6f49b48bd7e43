namespace Zyr.Core;

/// <summary>The members of table rows that depend on the player or the language.</summary>
public static class RowMembers
{
    extension(CampsiteGDS camp)
    {
        /// <summary>The action points an attack costs, with the player's bonus.</summary>
        public int ActionCost => (int)PropertyProxy.Instance.GetProperty1(PropertyConstants.HERO_ACTION_COST, camp.ACTION);
    }

    extension(DragonTalentGDS talent)
    {
        public string desc => I18n.T($"common.dragontalent.{talent.DRAGON_TALENT_ID}.desc");
    }
}
