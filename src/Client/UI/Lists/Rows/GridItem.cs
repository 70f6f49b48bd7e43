namespace Zyr.UI;

/// <summary>One cell of a grid list: an icon, and optionally a description that it can be turned over to.</summary>
public class GridItem : Component
{
    /// <summary>The normal face, when the cell has another.</summary>
    public Node? body;

    public Picture? _ico;
    public Node? desc;
    public Label? descText;

    public int Id { get; set; }

    public virtual void initUI(Node parent)
    {
        _ico ??= (body ?? Node).FindDeep("ico")?.Get<Picture>();
        if (_ico is null)
            Log.Error("A grid cell has no picture named 'ico'.");
        desc ??= Node.Find("desc");
        descText ??= desc?.Find("text")?.Get<Label>();
        desc?.SetActive(false);
    }

    public void setIco(Texture? texture) => _ico?.Texture = texture;

    /// <summary>The owner of the icon's load: its picture, which shows the icon asked for last when the cell is reused.</summary>
    protected object IconOwner => (object?)_ico ?? this;

    public bool isDescShowed() => desc is { ActiveSelf: true };

    public virtual void showDesc()
    {
        desc?.SetActive(true);
        descText?.Text = ItemProxy.Instance.getItemDesc(Id);
        body?.SetActive(false);
    }

    public void hideDesc()
    {
        desc?.SetActive(false);
        body?.SetActive(true);
    }

    public virtual void onItemDesc()
    {
        if (isDescShowed())
            hideDesc();
        else if (desc is not null)
            showDesc();
    }
}
