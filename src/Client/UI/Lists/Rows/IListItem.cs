namespace Zyr.UI;

/// <summary>What a <see cref="ZyrListView"/> needs of a row. Rows hang from their top-left corner.</summary>
public interface IListItem
{
    Node Node { get; }
    ListContent? listContent { get; set; }
    object? Data { get; set; }
    bool Visible { get; set; }
    int ItemIndex { get; set; }
    float Width { get; }
    float Height { get; }
    Vector3 Position { get; set; }
    ZyrListView? ListView { get; set; }

    /// <summary>Rows of one type are interchangeable.</summary>
    string Type { get; }

    void EnterEditMod(bool needAnimation);

    void QuitEditMod(bool needAnimation);
}
