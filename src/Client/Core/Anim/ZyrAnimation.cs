namespace Zyr.Anim;

/// <summary>A repeating frame animation that can be clicked. Its frame follows the clock, so all copies move in step.</summary>
public sealed class ZyrAnimation : Component, IClickHandler
{
    public PictureRenderer spriteRender = null!;
    public List<Texture> frames = [];
    public float framesPerSecond;

    public event Action<ZyrAnimation>? clickHandler;

    public void OnClick() => clickHandler?.Invoke(this);

    protected override void Update()
    {
        if (frames.Count > 0)
            spriteRender.Texture = frames[(int)(Time.Now * framesPerSecond) % frames.Count];
    }
}
