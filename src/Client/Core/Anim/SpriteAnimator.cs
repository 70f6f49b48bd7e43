/*
 * Plays a list of textures as a looping routine on the node's PictureRenderer. Play stops the
 * running routine before it starts Cycle, so that two never write to the same renderer. After Stop
 * the last picture stays, and Playing still returns it.
 */
namespace Zyr.Anim;

/// <summary>Cycles the picture of the renderer beside it through a list.</summary>
public sealed class SpriteAnimator : Component
{
    public List<Texture> animList = [];
    public bool bPlayOnStart = true;
    public int iPlayOnStartIndex;
    public int fps = 20;

    private int iLastAnimation = -1;

    public Texture? Playing() => animList.ElementAtOrDefault(iLastAnimation);

    public void Play(int animIndex)
    {
        Stop();
        Run(Cycle(animIndex));
    }

    public void Stop() => StopRoutines();

    protected override void Start()
    {
        if (bPlayOnStart)
            Play(iPlayOnStartIndex);
    }

    private IEnumerable<Wait> Cycle(int index)
    {
        var renderer = Node.Get<PictureRenderer>()!;
        while (animList.Count > 0)
        {
            // An index past the end becomes 0, which also closes the loop: with 3 pictures, 2 is
            // followed by 0.
            iLastAnimation = index < animList.Count ? index : 0;
            renderer.Texture = Playing();
            index = iLastAnimation + 1;
            yield return Wait.Seconds(1f / fps);
        }
    }
}
