namespace ZyrView;

/// <summary>One way to earn points in an activity. What <c>id</c> names depends on the placeholders in the text of its type.</summary>
public record Activity_PaymentDemandVO(int type, int id, int count, int point, int cur_point, int max_point)
{
    public string desc
    {
        get
        {
            // A value is looked up only when the text asks for it, because the id is valid in one of these tables at most.
            (string Mark, Func<string> Value)[] placeholders =
            [
                ("#{resource_name}", () => Utils.getResourceTypeName(id)),
                ("#{num}", () => $"{count}"),
                ("#{type}", () => $"{id}"),
                ("#{item_name}", () => ItemProxy.Instance.getItemName(id)),
                ("#{building_name}", () => I18n.T($"building.{GDSManager.Instance.FindBuildingType(id)}.name")),
                ("#{research_name}", () => ResearchProxy.Instance.getResearchName($"{id}")),
            ];
            return placeholders.Aggregate(
                I18n.T($"event.demande.{type}"),
                (text, placeholder) => text.Contains(placeholder.Mark) ? text.Replace(placeholder.Mark, placeholder.Value()) : text);
        }
    }
}
