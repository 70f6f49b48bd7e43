namespace Zyr.UI;

/// <summary>The size of the row that would show some data, measured once on a template row.</summary>
public sealed class ListContent(IListItem itemTemplate, object? data, bool isFixedHeight)
{
    private bool updateSize = true;

    public object? Data { get; set => (field, updateSize) = (value, true); } = data;

    public Vector2 Size
    {
        get
        {
            if (!updateSize)
                return field;
            if (!isFixedHeight)
                itemTemplate.Data = Data;
            updateSize = false;
            return field = new Vector2(itemTemplate.Width, itemTemplate.Height);
        }
        set;
    }
}
