namespace Zyr.Events;

/// <summary>
/// The end of a claim in a quest row: its rewards fly off one after the other, then the row's face turns edge on, takes what
/// replaced the quest, and turns back.
/// </summary>
public sealed class ClaimTurn
{
    private const float HalfTurnSeconds = 0.18f;

    public bool IsRunning { get; private set; }

    /// <param name="turned">Fills the face while it is edge on.</param>
    /// <param name="ended">Called when the face is back.</param>
    public void Play(Component owner, QuestRewards rewards, Node face, Action turned, Action? ended = null)
    {
        if (IsRunning)
            return;
        IsRunning = true;
        rewards.Fly(() => Tween.Scale(face, new Vector3(1, 0, 1), HalfTurnSeconds).Eased(Ease.QuadIn).OnEnd(() =>
        {
            IsRunning = false;
            turned();
            if (!owner.IsDestroyed)
                Tween.Scale(face, Vector3.One, HalfTurnSeconds).Eased(Ease.QuadOut).OnEnd(() => ended?.Invoke());
        }));
    }
}
