namespace Zyr.Net;

/// <summary>How the waiting indicator of one request is shown.</summary>
public sealed class NetIndicatorVO
{
    /// <summary>The control or area that the indicator sits on.</summary>
    public Node? trigger;

    public INDICATOR_POS POS = INDICATOR_POS.BUTTON;

    /// <summary>Further controls that take no touches until the reply.</summary>
    public Node[] mutexArray = [];

    public bool Mask = true;
    public int Depth = 99;

    /// <summary>Seconds before anything is drawn, so that a quick reply causes no flicker.</summary>
    public float delay = 0.5f;

    public bool isCollider = true;

    /// <summary>Show the network symbol instead of the spinning circle.</summary>
    public bool isNet;
}

public enum INDICATOR_POS { BUTTON = 1, CUSTOM, LIST, DIALOG, SCREEN }
