namespace Zyr.City;

/// <summary>The flag that offers something for nothing: the end of a builder's job, or an attack in the cave.</summary>
public sealed class FreeCollection : CollectionFlag
{
    public Label free = null!;

    protected override void Awake() => free.Text = I18n.T("common.free").ToUpperInvariant();
}
