namespace Zyr.Client.Tests.UI;

/// <summary>
/// A count typed into a field beside its total reads as the game's other counts do, left to right: the field, then "/120"
/// on its right, as "7/120" is written elsewhere.
/// </summary>
internal static class CountBesideField
{
    public static void AssertReadsAsACount(TextInput field, Label total)
    {
        var (typed, of) = (field.Node.ScreenBounds(), total.Node.ScreenBounds());
        Assert.StartsWith("/", total.DisplayText);
        Assert.True(of.Left >= typed.Right - 1 && of.Left - typed.Right < 16, $"the total {of} does not follow the field {typed}");
        Assert.True(of.Bottom < typed.Top && of.Top > typed.Bottom, $"the total {of} is not on the field's line {typed}");
    }
}
