namespace Zyr.UI;

public static partial class Utils
{
    public static float getChromeUIRootScale() => InterfaceRoot.Scale;

    public static bool IsPointOutOfScreen(Vector2 screenPoint) => !Screen.Bounds.Contains(screenPoint);

    /// <summary>The point of the interface's world that lies over a point which another camera sees.</summary>
    public static Vector3 convert3D2UIPosition(Vector3 resPos, Camera camera) =>
        Camera.ForLayer(Layers.UI)!.ScreenToWorld(camera.WorldToScreen(resPos).AsVector2());

    public static Texture CaptureCameraTexture(Camera camera, Rect rect, float blur = 0) => Texture.Capture([camera], blur, region: rect);

    /// <summary>Opens the player's alliance, or, without one, the window that leads to joining or founding one.</summary>
    public static void PressAllianceButton(bool isChromeButton)
    {
        var windows = ZyrFrameManager.Instance;
        if (!AllianceProxy.Instance.HasAlliance)
        {
            windows.Show(WindowID.ALLIANCE_TUTORIAL_DIALOG, AllianceTutorialView.Content, WindowStyle.POP_ALLIANCE_WINDOW);
            return;
        }
        var visit = new AllianceVisit(PlayerProxy.Instance.allianceID, 1, isChromeButton);
        windows.Show(WindowID.ALLIANCE_DIALOG, AllianceDialog.Content, visit, WindowStyle.POP_BIG_WINDOW);
    }
}
