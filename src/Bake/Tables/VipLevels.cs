using Zyr.Contracts;

namespace Zyr.Bake;

/// <summary>The VIP levels. A privilege keeps its column at every level, since the VIP window compares levels column by column.</summary>
internal sealed class VipLevels : ITableGenerator
{
    /// <summary>The points at which each level starts, and last those at which the top one is full.</summary>
    private static readonly int[] Thresholds = [0, 100, 300, 700, 1_500, 3_000, 5_500, 9_000, 14_000, 21_000, 30_000, 42_000, 60_000];

    public void Generate(Catalog catalog)
    {
        var levels = catalog.Table("GDS_vip_service", RowClass.Header<VIPServiceGDS>());
        var privileges = catalog.Read("tables/player/vip-privileges.csv");
        for (var level = 1; level < Thresholds.Length; level++)
        {
            Dictionary<string, float> row = new()
            {
                ["VIP_LV"] = level,
                ["VIPLVUP_COUNT"] = Thresholds[level - 1],
                ["VIPLVUP_COUNT_END"] = Thresholds[level],
            };
            foreach (var (index, privilege) in privileges.Index().Where(column => column.Item.Int("from") <= level))
            {
                var first = TreeNode.EffectOf(privilege["property"], privilege["first"]);
                row[$"VIP_PRIVILEGE_{index + 1}"] = first.Id;
                row[$"VIP_PRIVILEGE_NUM_{index + 1}"] = first.Value + privilege.Int("step") * (level - privilege.Int("from"));
            }

            levels.Add(row);
        }
    }
}
