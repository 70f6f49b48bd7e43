namespace Zyr.City;

/// <summary>Ties the four gathered resources to their icons and to the items that add them.</summary>
public static class GatheredResources
{
    extension(ResourceConstants resource)
    {
        public string IconName => $"ico_{resource.ToString().ToLowerInvariant()}";
    }

    extension(ItemTypeConstants type)
    {
        /// <summary>Null for items that add none of the four.</summary>
        public ResourceConstants? AddedResource => type switch
        {
            ItemTypeConstants.WOOD => ResourceConstants.WOOD,
            ItemTypeConstants.FOOD => ResourceConstants.FOOD,
            ItemTypeConstants.STONE => ResourceConstants.STONE,
            ItemTypeConstants.ORE => ResourceConstants.ORE,
            _ => null,
        };
    }
}
