using Newtonsoft.Json;

namespace Zyr.LocalServer;

/// <summary>
/// A simulated lord's turn to act. Every behaviour, an <see cref="OnAttribute"/> method that takes this happening, looks at the
/// world without changing it and may propose a request; one proposal is drawn by weight and carried out in the lord's name
/// through the request's own handler, so a lord obeys exactly the rules a player does. What a lord wants is read with
/// <see cref="SectionOwner.Peek{T}"/>: a behaviour that changed state would change it whether or not it was chosen.
/// </summary>
public sealed class Stirring(Player lord, string? motive = null)
{
    private readonly List<(int Cmd, string Arguments, int Weight)> proposals = [];

    public Player Lord { get; } = lord;

    public World World => Lord.World;

    /// <summary>The lord's alliance, or null for a free lord.</summary>
    public Alliance? Alliance => Lord.Alliance;

    public Random Chance => World.Chance;

    /// <summary>
    /// A chance of this lord at this moment, drawn apart from the world's, so that a behaviour drawing from it leaves every other
    /// behaviour's draws of a seeded world as they were.
    /// </summary>
    public Random ChanceApart(int salt) => new((int)((Lord.Id * 7919L + World.Now * 31L + salt) & int.MaxValue));

    /// <summary>When set, only deeds of this <see cref="Motive"/> are wanted: a script of the kingdom asks for them.</summary>
    public string? Motive { get; } = motive;

    /// <summary>Proposes a request by its record, which names its own code and spells its arguments as a client would send them.</summary>
    /// <param name="motive">What the deed is for, so that a script can ask for such a deed.</param>
    public void Propose(IRequest request, int weight = 1, string? motive = null)
    {
        if (weight > 0 && (Motive is null || Motive == motive))
            proposals.Add((RequestCodes.Of(request.GetType()), JsonConvert.SerializeObject(request), weight));
    }

    internal (int Cmd, string Arguments)? Choose()
    {
        var total = proposals.Sum(proposal => proposal.Weight);
        if (total == 0) return null;
        var draw = Chance.Next(total);
        foreach (var (cmd, arguments, weight) in proposals)
        {
            if ((draw -= weight) < 0) return (cmd, arguments);
        }
        return null;
    }
}
