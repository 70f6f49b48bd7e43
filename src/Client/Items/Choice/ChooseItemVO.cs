namespace ZyrView;

/// <summary>So many of a choice box to open, and what to run when their window closes.</summary>
public sealed record ChooseItemVO(ItemVO item, int count, Action? callback);
