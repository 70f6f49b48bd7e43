namespace Zyr.Alliance;

/// <summary>What a row of the hall of war asks of the content that holds it: the list of wars, or one war's window.</summary>
public interface IWarHost
{
    /// <summary>Asks the server for the wars again, as a row does when its phase has ended.</summary>
    void refreshRallyList();

    /// <summary>Closes the windows and shows the target's cell on the map.</summary>
    void clickDefenseIco(int x, int y);
}
