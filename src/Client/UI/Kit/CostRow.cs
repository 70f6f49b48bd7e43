namespace Zyr.UI;

/// <summary>
/// The pieces of one requirement's row. Its slot shows either a sprite (<see cref="Icon"/>) or a texture (<see cref="Picture"/>).
/// </summary>
public sealed class CostRow : Component
{
    public required Sprite Slot { get; init; }
    public required Sprite Icon { get; init; }
    public required Picture Picture { get; init; }
    public required Label Name { get; init; }
    public required Label Amount { get; init; }
    public required Sprite Mark { get; init; }

    /// <summary>Offered in place of the mark while the requirement is not met.</summary>
    public Button? Get { get; init; }

    public CostRow Show(string icon, string name, string amount, bool isMet)
    {
        (Icon.SpriteName, Name.Text, Amount.Text) = (icon, name, amount);
        Amount.Toned(isMet ? Tone.Ink : Tone.Bad);
        Mark.SpriteName = isMet ? "sign_tick" : "sign_cross";
        Mark.SetActive(isMet || Get is null);
        Get?.SetActive(!isMet);
        return this;
    }
}
