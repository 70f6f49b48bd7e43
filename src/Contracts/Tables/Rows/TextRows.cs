using ZyrClient;

namespace Zyr.Contracts;

/// <summary>A text and its key. Read by column position.</summary>
public sealed class LocalizationGDS
{
    public string S_KEY = "";
    public string S_CONTENT = "";
}

/// <summary>A word that chat does not let through. Read by column position.</summary>
public sealed class WordFilterGDS : ZyrClientVO
{
    public int ID;
    public string STR_CONTENT = "";
}
