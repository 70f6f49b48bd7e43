namespace Zyr.Map;

/// <summary>Reads the touches of each frame as taps, drags and pinches. The wheel stands in for a pinch.</summary>
public abstract class ZyrGesture
{
    private const float ZoomPerNotch = 1.1f;

    private bool m_moved, m_moveValid, m_hitValid, m_beginDragInUI;
    private Vector2 m_lastPos;

    /// <summary>The finger down, told a tap or a drag by the rule the city's camera keeps too.</summary>
    private Stroke m_stroke;

    public void Update()
    {
        if (Input.Wheel != 0 && !IsOverUI(Input.Position))
            OnScale(MathF.Pow(ZoomPerNotch, -Input.Wheel));
        UpdateTouch(Input.Touches);
    }

    public void UpdateTouch(IReadOnlyList<Touch> touches)
    {
        if (touches.Count == 0 || IsOverUI(touches[0].Position))
            Interrupt(touches.Count == 1);
        else if (touches.Count == 1)
            Follow(touches[0]);
        else
            Pinch(touches[0], touches[1]);
    }

    protected abstract void OnHit(Vector2 point);

    protected abstract void OnMoveBegin();

    /// <summary>False when the view did not move.</summary>
    protected abstract bool OnMove(Vector2 currPos, Vector2 lastPos);

    protected abstract void OnMoveEnd();

    /// <summary>A factor below 1 brings the view closer.</summary>
    protected abstract void OnScale(float factor);

    private static bool IsOverUI(Vector2 point) => Pointer.IsOverAnything(point);

    private void Interrupt(bool isOnWidget)
    {
        if (m_moveValid)
            OnMoveEnd();
        m_beginDragInUI |= isOnWidget;
        m_hitValid = m_moved = m_moveValid = false;
    }

    private void Follow(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            (m_moved, m_hitValid, m_beginDragInUI) = (false, true, false);
            (m_stroke, m_lastPos) = (new Stroke(touch.Position), touch.Position);
        }
        else if (touch.Phase == TouchPhase.Ended)
        {
            Lift(touch.Position);
        }
        else if (!m_beginDragInUI && (touch.Phase == TouchPhase.Moved || m_moved))
        {
            // A finger that rests in the middle of a drag is a step of nothing, so that the map does not glide off when it lifts.
            Slide(touch.Position);
        }
    }

    /// <summary>A finger that has left its slack drags from where it went down, in the same frame, however far that frame took it.</summary>
    private void Slide(Vector2 position)
    {
        if (!m_stroke.Reach(position))
            return;
        m_moveValid = true;
        if (!m_moved)
            OnMoveBegin();
        (m_moved, m_lastPos, m_hitValid) = (OnMove(position, m_lastPos), position, false);
    }

    private void Lift(Vector2 position)
    {
        if (!m_moved && m_hitValid && !m_stroke.Reach(position))
            OnHit(position);
        else if (m_moveValid)
            OnMoveEnd();
        m_beginDragInUI = m_hitValid = m_moveValid = false;
    }

    private void Pinch(Touch first, Touch second)
    {
        (m_moveValid, m_hitValid) = (true, false);
        if (first.Phase != TouchPhase.Moved && second.Phase != TouchPhase.Moved)
            return;
        var (firstBefore, secondBefore) = (first.Position - first.Delta, second.Position - second.Delta);
        if (!m_moved)
            OnMoveBegin();
        OnMove((first.Position + second.Position) / 2, (firstBefore + secondBefore) / 2);
        if (first.Position != second.Position)
            OnScale(Vector2.Distance(firstBefore, secondBefore) / Vector2.Distance(first.Position, second.Position));
        m_moved = true;
    }
}
