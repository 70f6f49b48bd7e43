/*
 * Checks that methods marked as templates or scenes can be looked up by id. Each builder returns a
 * node with a name of its own, so the name of the instance tells which method the id led to.
 */
namespace Zyr.Engine.Tests;

public sealed class TemplateTests : StageTest
{
    /// <summary>
    /// Covers private methods, two ids on one method, a nested static class, and a scene, whose id
    /// is its name behind SceneAttribute.Prefix.
    /// </summary>
    [Theory]
    [InlineData("probe.alone", "alone")]
    [InlineData("probe.first", "twice")]
    [InlineData("probe.second", "twice")]
    [InlineData("probe.nested", "nested")]
    [InlineData(SceneAttribute.Prefix + "Probe", "scene")]
    public void A_marked_static_method_is_found_under_each_of_its_ids(string id, string built) =>
        Assert.Equal(built, Templates.Get(id).Instantiate().Name);

    [Fact]
    public void A_marked_method_of_an_instance_is_no_template()
    {
        Assert.Null(Templates.Find("probe.instance"));
        // Shows that this class was scanned, so the null above means the instance method was
        // passed over.
        Assert.Contains("probe.alone", Templates.Ids);
    }

    [Template("probe.alone")]
    private static Node Alone() => new("alone");

    [Template("probe.first")]
    [Template("probe.second")]
    private static Node Twice() => new("twice");

    [Scene("Probe")]
    private static Node Scene() => new("scene");

    [Template("probe.instance")]
    private Node Instance() => new("instance");

    private static class Inner
    {
        [Template("probe.nested")]
        private static Node Nested() => new("nested");
    }
}
