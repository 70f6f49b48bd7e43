namespace ZyrView;

public enum BookMarkType
{
    /// <summary>Only the list's tab that shows every kind.</summary>
    ALL = -1,
    FAVORITE,
    FRIEND,
    ENEMIES,
}

/// <summary>A cell that the player has named. Its id is 0 until it has been saved.</summary>
public sealed class BookMarkVO(
    long id = 0, int kid = 0, int x = 0, int y = 0, string name = "", BookMarkType type = BookMarkType.FAVORITE, bool isNew = false)
{
    public long id = id;
    public int kingdomId = kid;
    public int x = x;
    public int y = y;
    public string name = name;
    public BookMarkType type = type;

    /// <summary>Made by the client to be edited in the dialog.</summary>
    public bool isNew = isNew;

    /// <summary>Ticked for deletion in the list.</summary>
    public bool showDelete;

    /// <summary>A copy for the dialog to edit, as only the server changes the stored ones.</summary>
    public BookMarkVO Draft() => new(id, kingdomId, x, y, name, type, isNew: true);

    public void Seed(ZyrServer.ApiReceiveBookMarkVO vo) =>
        (id, kingdomId, x, y, name, type) = (vo.id, vo.world_id, vo.x, vo.y, vo.name ?? "", (BookMarkType)vo.type);
}
