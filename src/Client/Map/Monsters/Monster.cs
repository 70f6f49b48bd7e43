/*
 * Builds a monster or merchant figure as a puppet and picks the clip that faces its attacker.
 * Template registers the clips under fixed names, and ShowState later plays them by name, so the
 * names in Attacks and in ShowState must agree. The animator is set while the template is built,
 * so ShowState works only after that.
 */
namespace Zyr.Map;

/// <summary>The figure of a monster or a merchant, which turns on whoever attacks its cell.</summary>
public sealed class Monster : Component
{
    private const string Prefix = "monster_level_";
    private const float UnitsPerPixel = 1.1f, FeetBelowCentre = 26;

    private static readonly (string Clip, float Heading)[] Attacks =
        [("attack", 110), ("attack_tr", 70), ("attack_t", 20), ("attack_b", 160)];

    public MonsterVO monsterVO = null!;
    public Animator animator = null!;

    /// <summary>Rests when the state is 0; otherwise strikes from its own cell (x, y) towards the attacker's.</summary>
    public void ShowState(int startX, int startY, int x, int y, int state)
    {
        Node.LocalScale = new(state != 0 && startX < x ? -1 : 1, 1, 1);
        // For a cell (5, 4), an attacker at (5, 2) is above and in line, which gives attack_t. One
        // at (5, 3) is an odd number of rows away, so not in line, and gives attack_tr.
        var (isAbove, isInLine) = (startY < y, startX == x && (startY - y) % 2 == 0);
        animator.Play(state == 0 ? FigureSheet.Idle : isInLine ? isAbove ? "attack_t" : "attack_b" : isAbove ? "attack_tr" : "attack");
    }

    [Template(Prefix + "1"), Template(Prefix + "2"), Template(Prefix + "3"), Template(Prefix + "4"), Template(Prefix + "5")]
    [Template(Prefix + "6"), Template(Prefix + "7"), Template(Prefix + "8"), Template(Prefix + "9"), Template(Prefix + "10")]
    [Template(Prefix + "21"), Template(Prefix + "22"), Template($"Textures/localbundle/{Prefix}10")]
    private static Node Template(Monster view, string id)
    {
        // The suffix keeps its underscore, so an id that ends in monster_level_10 asks for
        // monster_10, with or without a path before it.
        var puppet = Puppet.OnGround("monster" + id[id.LastIndexOf('_')..], UnitsPerPixel);
        (view.animator, puppet.Sprite.RenderQueue, puppet.Node.Z) = (puppet.Animator, MapQueues.Objects, -FeetBelowCentre);

        // Merchants do not fight.
        var motion = puppet.Animator.Has(FigureSheet.Attacking) ? FigureSheet.Attacking : FigureSheet.Idle;
        foreach (var (clip, heading) in Attacks)
            puppet.Alias(clip, motion, heading);
        return view.Node.Add(puppet.Alias("click", motion, Attacks[0].Heading, then: FigureSheet.Idle).Node);
    }
}
