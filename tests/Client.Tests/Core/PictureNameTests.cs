namespace Zyr.Client.Tests.Core;

public sealed class PictureNameTests : IDisposable
{
    private readonly string screens = Directory.CreateTempSubdirectory("zyr-screens-").FullName;

    public void Dispose() => Directory.Delete(screens, recursive: true);

    /// <summary>
    /// Two journeys that leave a picture of one name lose one of them, so the second fails, naming the first; one test may take
    /// its own picture again. A picture named after a window's content is no exception.
    /// </summary>
    [Theory]
    [InlineData("driver-picture-taken-twice")]
    [InlineData(ContentID.HELPER_CONTENT)]
    public void A_picture_name_that_another_test_took_in_this_run_fails_the_test(string name)
    {
        using var stage = new TestStage { Screens = screens };
        stage.Picture(name);
        stage.Picture(name);

        var failure = Assert.Throws<JourneyException>(() => Elsewhere.Takes_the_same_picture(stage, name));
        Assert.StartsWith(
            $"The picture {name} was taken by PictureNameTests.{nameof(A_picture_name_that_another_test_took_in_this_run_fails_the_test)} already",
            failure.Message);
    }

    /// <summary>
    /// Journeys leave a picture of each window they find, which one named after its content replaces. The named one stays, though
    /// the window's own is taken after it: by another program of the run, which writes to the same folder and knows nothing of
    /// this one's journeys, as a stage that shares no journey with it stands for here, or by a later run of other journeys.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_window_s_own_picture_never_replaces_one_that_a_test_named_after_its_content(bool isNamed)
    {
        var picture = Path.Combine(screens, ContentID.HELPER_CONTENT + ".png");
        if (isNamed)
        {
            using var other = new TestStage { Screens = screens };
            other.Picture(ContentID.HELPER_CONTENT);
        }
        var named = isNamed ? File.ReadAllBytes(picture) : null;

        using (var journey = new WindowStage { Screens = screens })
        {
            Facade.Instance.RegisterProxy(new HelperProxy());
            ZyrFrameManager.Instance.Show(WindowID.HELPER_DIALOG, HelperView.Content);
            journey.Settle();
            Assert.True(journey.Shows<HelperView>());
        }

        Assert.True(File.Exists(picture));
        if (named is not null)
            Assert.Equal(named, File.ReadAllBytes(picture));
    }

    /// <summary>Another test, as the driver tells tests apart: by the mark on the method.</summary>
    private static class Elsewhere
    {
        [Fact]
        public static void Takes_the_same_picture(TestStage stage, string name) => stage.Picture(name);

        [AttributeUsage(AttributeTargets.Method)]
        private sealed class FactAttribute : Attribute;
    }
}
