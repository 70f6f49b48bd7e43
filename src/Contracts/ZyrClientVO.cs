namespace ZyrClient;

/// <summary>Base of the records that lists and windows can show.</summary>
public class ZyrClientVO;
