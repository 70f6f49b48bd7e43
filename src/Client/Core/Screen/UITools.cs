namespace Zyr.Core;

/// <summary>Conversions between the interface's units and the world's.</summary>
public static class UITools
{
    public static float OffsetInUIRoot(float height) => height * InterfaceRoot.Scale;
}
