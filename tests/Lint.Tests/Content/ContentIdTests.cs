/*
 * Holds three lists against each other: the id constants, the registered templates and the
 * contents of each window. Constants reads the ids by reflection, and Templated gathers the
 * templates.
 */
using System.Reflection;

namespace Zyr.Lint.Tests.Content;

/// <summary>Every window content has a template, and every window lists contents that exist.</summary>
public sealed class ContentIdTests
{
    /// <summary>Contents whose windows an open issue builds, by issue. An id leaves this list when its template lands.</summary>
    private static readonly Dictionary<string, string[]> Waiting = [];

    private static readonly HashSet<string> Ids = Constants(typeof(ContentID));

    [Fact]
    public void Every_content_has_a_template_or_waits_for_an_open_issue()
    {
        var templated = Templated();
        // While Waiting is empty, every id must have a template.
        var waiting = Waiting.Values.SelectMany(ids => ids).ToHashSet();

        Expect.None(
            Ids.Where(id => !templated.Contains(id) && !waiting.Contains(id)).Order(), "contents have no template and wait for nothing");
        // The reverse check, which forces an entry out of Waiting as soon as its template exists.
        Expect.None(waiting.Where(templated.Contains).Order(), "contents have a template now and wait no more");
    }

    [Fact]
    public void Every_window_lists_known_contents_under_its_own_id()
    {
        var windows = Constants(typeof(WindowID));

        Expect.None(WindowMapping.windows.Keys.Where(window => !windows.Contains(window)).Order(), "windows are not window ids");
        // Several windows may share a content, so an unknown one is reported once.
        Expect.None(
            WindowMapping.windows.Values.SelectMany(contents => contents).Where(content => !Ids.Contains(content)).Distinct().Order(),
            "contents of windows are not content ids");
    }

    private static HashSet<string> Templated()
    {
        // Must come before Ids is read, so that the templates of the assembly declaring ContentID
        // are among them.
        Templates.Include(typeof(ContentID).Assembly);
        return [.. Templates.Ids];
    }

    /// <summary>
    /// IsLiteral keeps const fields and leaves out static readonly ones. The cast requires each
    /// const to be a string and throws otherwise; equal values fall together in the set.
    /// </summary>
    private static HashSet<string> Constants(Type type) =>
        [.. type.GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral)
            .Select(field => (string)field.GetRawConstantValue()!)];
}
