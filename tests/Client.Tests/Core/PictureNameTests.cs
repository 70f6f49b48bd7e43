namespace Zyr.Client.Tests.Core;

public sealed class PictureNameTests : IDisposable
{
    private const string Name = "driver-picture-taken-twice";

    private readonly TestStage stage = new();

    public void Dispose()
    {
        stage.Dispose();
        File.Delete(Path.Combine(Repository.Screens, Name + ".png"));
    }

    /// <summary>
    /// Two journeys that leave a picture of one name lose one of them, so the second fails, naming the first; one test may take
    /// its own picture again.
    /// </summary>
    [Fact]
    public void A_picture_name_that_another_test_took_in_this_run_fails_the_test()
    {
        stage.Picture(Name);
        stage.Picture(Name);

        var failure = Assert.Throws<JourneyException>(() => Elsewhere.Takes_the_same_picture(stage));
        Assert.StartsWith(
            $"The picture {Name} was taken by PictureNameTests.{nameof(A_picture_name_that_another_test_took_in_this_run_fails_the_test)} already",
            failure.Message);
    }

    /// <summary>Another test, as the driver tells tests apart: by the mark on the method.</summary>
    private static class Elsewhere
    {
        [Fact]
        public static void Takes_the_same_picture(TestStage stage) => stage.Picture(Name);

        [AttributeUsage(AttributeTargets.Method)]
        private sealed class FactAttribute : Attribute;
    }
}
