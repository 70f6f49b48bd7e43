namespace Zyr.UI;

public static partial class Utils
{
    public static float getChromeUIRootScale() => InterfaceRoot.Scale;

    public static bool IsPointOutOfScreen(Vector2 screenPoint) => !Screen.Bounds.Contains(screenPoint);

    /// <summary>The point of the interface's world that lies over a point which another camera sees.</summary>
    public static Vector3 convert3D2UIPosition(Vector3 resPos, Camera camera) =>
        Camera.ForLayer(Layers.UI)!.ScreenToWorld(camera.WorldToScreen(resPos).AsVector2());

    public static Texture CaptureCameraTexture(Camera camera, Rect rect, float blur = 0) => Texture.Capture([camera], blur, region: rect);

    /// <summary>Whether the alliance button leads anywhere: to the player's alliance, or to the window where one is found and joined.</summary>
    public static bool CanReachAlliances => Templates.Find(
        AllianceProxy.Instance.HasAlliance ? AllianceContents.Alliance.Id : AllianceContents.Tutorial.Id) is not null;

    /// <summary>Opens the player's alliance, or the invitation to join one; says so while this world has neither.</summary>
    public static void PressAllianceButton(bool isChromeButton)
    {
        var windows = ZyrFrameManager.Instance;
        if (!CanReachAlliances)
        {
            ToasterProxy.Instance.ShowToaster(I18n.T("alliance.not.open"), "common_tanhao");
            return;
        }
        if (!AllianceProxy.Instance.HasAlliance)
        {
            windows.Show(WindowID.ALLIANCE_TUTORIAL_DIALOG, AllianceContents.Tutorial, WindowStyle.POP_ALLIANCE_WINDOW);
            return;
        }
        long allianceId = PlayerProxy.Instance.allianceID;
        var visit = new AllianceVisit(allianceId, 1, isChromeButton);
        windows.Show(WindowID.ALLIANCE_DIALOG, AllianceContents.Alliance, visit, WindowStyle.POP_BIG_WINDOW);
    }
}
