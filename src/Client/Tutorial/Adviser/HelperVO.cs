namespace ZyrView;

/// <summary>The kinds of work that the adviser watches.</summary>
public enum HelperConstants
{
    NONE,
    BUILDING,
    RESEARCH,
    TRAIN,
    MARCH,
    EQUIPMENT,
    HOSPITAL,
    TRAP,
    MAX,
}

/// <summary>One kind of work with its slots, as the adviser shows it.</summary>
public record HelperVO(HelperConstants type, int busyCount, int totalCount, bool isLock)
{
    public string name => type.ToString().ToLowerInvariant();
    public string desc => I18n.T($"helper.desc.{name}") + (isLock ? "" : $"\n{busyCount}/{totalCount}");
    public string detail => I18n.T($"helper.detail.{name}");
    public string icoPath => $"Textures/helper/helper_{name}";

    /// <summary>Every slot is in use.</summary>
    public bool isLimit => !isLock && busyCount >= totalCount;
}
