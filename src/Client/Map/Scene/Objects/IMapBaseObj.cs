namespace Zyr.Map;

/// <summary>Something that stands on a cell of the map.</summary>
public interface IMapBaseObj
{
    /// <param name="moveState"><see cref="MapRenderObj.Lifted"/> while the cell is selected.</param>
    void Show(MapCellVO vo, int moveState);

    void Hide();
}

/// <summary>A map object that rises while its cell is selected.</summary>
public interface IMoveObj
{
    void Move(int state, float time, float height);
}

/// <summary>What a cell asks of a castle beyond showing it.</summary>
public interface ICastleObj : IMapBaseObj
{
    /// <summary>Hides the shield, the fire, the level and the name, while the castle is in the air.</summary>
    void HideMarks();

    void ShowMarks();

    void PriviewSkin(int itemId);

    void CancelPreviewSkin();
}

/// <summary>What a cell asks of a monster, a fog tower or a merchant beyond showing it.</summary>
public interface IMonsterObj : IMapBaseObj
{
    /// <param name="isForce">Removes it at once, without letting it fall.</param>
    void Hide(bool isForce);

    void SetMonsterState(int startX, int startY, int state);

    void setMonsterProgress();
}
