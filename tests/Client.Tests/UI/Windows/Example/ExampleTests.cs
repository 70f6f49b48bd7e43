/*
 * Opens the trap store window through the frame manager with a typed TrapStock and checks that its
 * label shows both figures of that stock.
 */
namespace Zyr.Client.Tests.UI.Example;

/// <summary>The window that the architecture notes teach opens with its typed data.</summary>
public sealed class ExampleTests : IDisposable
{
    private readonly WindowStage stage = new();

    /// <summary>
    /// Runs before an instance is made, so the window is in the table by the time the test calls
    /// Show.
    /// </summary>
    static ExampleTests() => ((Dictionary<string, string[]>)WindowMapping.windows)[WindowID.TRAP_STORE] = [ContentID.TRAP_STORE];

    public void Dispose() => stage.Dispose();

    [Fact]
    public void The_example_window_opens_on_the_data_it_is_given()
    {
        ZyrFrameManager.Instance.Show(WindowID.TRAP_STORE, TrapStore.Content, new TrapStock(12, 40));
        stage.Settle();
        Assert.Equal("الفخاخ: 12 من 40", stage.Find<TrapStore>().lblCount.Text);
    }
}
