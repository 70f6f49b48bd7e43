namespace Zyr.City;

/// <summary>A walker drawn as pictures. Instead of turning, it is seen from the front or from behind, mirrored or not.</summary>
public sealed class PathMoving2D : PathMoving3D
{
    /// <summary>The clips of a figure: walking down to the left, and up to the right.</summary>
    public const string Towards = "city_walk1", Away = "city_walk2";

    public Animator animator = null!;

    protected override void updateRotation(Quaternion heading) { }

    protected override void setRotation()
    {
        var quarter = (int)(MathF.Round(desRotate.ToEuler().Y, 2) / 90) % 4;
        animator.Play(quarter is 1 or 2 ? Towards : Away);
        animator.Node.LocalScale =
            animator.Node.LocalScale with { X = MathF.CopySign(animator.Node.LocalScale.X, quarter % 2 == 1 ? -1 : 1) };
    }
}
