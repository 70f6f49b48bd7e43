namespace Zyr.City;

/// <summary>Plays numbered pictures, counted from 1, on the renderer beside it.</summary>
public sealed class Animation2D : Component
{
    public string imgName = "";
    public int frameRate = 15;
    public int frameCnt = 8;

    /// <summary>Plays back and forth, instead of starting again from the first frame.</summary>
    public bool backward = true;

    /// <summary>The passes left after this one; endless when negative.</summary>
    public int loopCnt = -1;

    private Texture?[] frames = [];
    private bool isOver;
    private float time;
    private int delta = 1;

    public int curFrameIndex { get; private set; } = 1;

    public bool IsEnd() => isOver;

    public void Restart() => (isOver, curFrameIndex, time) = (false, 1, 0);

    protected override void Awake()
    {
        frames = [.. Enumerable.Range(1, frameCnt).Select(index => Resources.RequireTexture($"Textures/City/Animation/{imgName}{index}"))];
        Show(curFrameIndex);
    }

    protected override void Update()
    {
        if (isOver || (time -= Time.Delta) >= 0)
            return;
        var next = curFrameIndex + delta;
        if (next > frameCnt || next < 1)
        {
            delta = backward ? -delta : 1;
            next = backward ? Numbers.Clamp(curFrameIndex + delta, 1, frameCnt) : 1;
            isOver = loopCnt == 0;
            loopCnt -= loopCnt > 0 ? 1 : 0;
        }

        // After a long frame it carries on at its own pace instead of racing to catch up.
        time = Math.Max(0, time + 1f / frameRate);
        Show(next);
    }

    private void Show(int index) => Node.Get<PictureRenderer>()!.Texture = frames[(curFrameIndex = index) - 1];
}
