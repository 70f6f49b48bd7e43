namespace Zyr.UI;

/// <summary>A number on a red plate that widens with it and hides at zero.</summary>
public sealed class CountBadge(Label label) : Component
{
    private const int Most = 99;

    public Label Label => label;

    public int Count
    {
        get;
        set
        {
            field = value;
            label.Text = value > Most ? $"{Most}+" : value.ToString();
            Node.SetActive(value > 0);
        }
    }
}
