namespace Zyr.City;

/// <summary>A labourer who works for a while, rests for a moment and works again.</summary>
public sealed class FarmAnim(Animator animator, FarmAnim.AnimState state) : Component
{
    public float walkTime = 30;
    public float idleTime = 5;

    /// <summary>Each is the name of the figure's clip.</summary>
    public enum AnimState { idle, mining, cutting }

    public AnimState currentState { get; private set; }

    protected override void OnEnable() => Play(state, walkTime);

    protected override void OnDisable() => Cancel(UpdateState);

    private void UpdateState()
    {
        if (currentState != AnimState.idle)
            Play(AnimState.idle, idleTime + Chance.Range(1, 5));
        else
            Play(state, walkTime + Chance.Range(1, 10));
    }

    private void Play(AnimState next, float seconds)
    {
        currentState = next;
        animator.Play(next.ToString());
        After(seconds, UpdateState);
    }
}
