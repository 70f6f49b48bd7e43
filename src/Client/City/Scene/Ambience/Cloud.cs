/*
 * Runs one tween at a time along a time line from 0, open, to ChainSeconds, closed, and Pose
 * places the four clouds for any moment of it. Show and Hide either start the tween or, while one
 * runs, leave a flag that Arrive acts on at its end.
 */
namespace Zyr.City;

/// <summary>Four clouds that close over the screen from its corners. A request made while they move waits until they have arrived.</summary>
public sealed class Cloud : Component
{
    /// <summary>
    /// The chain lasts as long as the last cloud needs: its delay of 0.2 plus 0.5 of movement. A
    /// longer delay in Corners needs a longer chain.
    /// </summary>
    private const float MoveSeconds = 0.5f, ChainSeconds = 0.7f;

    private static readonly (Vector2 Corner, float Delay)[] Corners =
        [(new(-1, 1), 0), (new(-1, -1), 0.1f), (new(1, 1), 0.15f), (new(1, -1), 0.2f)];

    private bool isInit = true;
    private bool isPlaying, willShow, willHide;
    private Action? callBack;

    public static Cloud Create() => new Cloud().Holding([.. Corners.Select(cloud => Kit.Group(
        Kit.Sprite("cloud_bank", Screen.Width, Screen.Height).FillingScreen().At(cloud.Corner.X * Screen.Width / 5, cloud.Corner.Y * Screen.Height / 5)))])
        .Set(view => view.Pose(0));

    public void Show(Action? closed)
    {
        // While an earlier callback still waits for the clouds to close, a further request is
        // dropped together with its own callback.
        if (callBack is not null)
            return;
        (isInit, callBack, willShow) = (false, closed, isPlaying);
        Play(closing: true);
    }

    public void Hide()
    {
        if (isInit)
            return;
        (callBack, willHide) = (null, isPlaying);
        // A callback still waiting is forgotten here, so it does not run even if the clouds finish
        // closing first.
        Play(closing: false);
    }

    private void Play(bool closing)
    {
        if (isPlaying)
            return;
        isPlaying = true;
        Tween.Value(Node, closing ? 0 : ChainSeconds, closing ? ChainSeconds : 0, ChainSeconds, Pose).OnEnd(() => Arrive(closing));
    }

    private void Arrive(bool isClosed)
    {
        isPlaying = false;
        // The field is emptied before the call, so that the callback may itself ask for Show or
        // Hide.
        if (isClosed)
        {
            (var closed, callBack) = (callBack, null);
            closed?.Invoke();
        }

        if (isClosed ? willHide : willShow)
        {
            (willShow, willHide) = (isClosed && willShow, !isClosed && willHide);
            Play(closing: !isClosed);
        }
    }

    private void Pose(float seconds)
    {
        // Children and Corners are paired by position, so both must keep the same order. At 0.35
        // seconds the cloud with delay 0.1 is halfway in.
        foreach (var (cloud, (corner, delay)) in Node.Children.Zip(Corners))
        {
            var away = 1 - Numbers.InverseLerp(delay, delay + MoveSeconds, seconds);
            cloud.LocalPosition = new Vector3(corner * Screen.Size * away, 0);
            cloud.SetActive(away < 1);
        }
    }
}
