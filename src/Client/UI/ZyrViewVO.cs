namespace ZyrView;

/// <summary>Base of the records made to be handed to a window.</summary>
public class ZyrViewVO;
