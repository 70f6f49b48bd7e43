/*
 * Compares the names that source code looks up with the names that the bake produced. CodeLookups
 * collects the lookups from source text, BakedContent knows what exists, and Unresolved returns
 * those that fail as sorted "file:line: kind name" strings. Some tests run this over the real
 * client and server and expect nothing; others run it over a small fixture with planted
 * misspellings, to prove that the search would find them.
 */
using Zyr.Lint.Tests.Sources;

namespace Zyr.Lint.Tests.Content;

/// <summary>Every text, picture, sound and figure that the client's code or templates ask for by name is in the baked content.</summary>
public sealed class CodeNamesTests
{
    [Fact]
    public void Every_text_that_the_code_names_is_in_the_texts()
    {
        Expect.None(Unresolved(SourceFiles.Client, BakedContent.Current, LookupKind.Text), "texts are named but missing");
    }

    /// <summary>A key that the local server pushes (a toaster's, an alert's, an announcement's) is shown by the client as its text.</summary>
    [Fact]
    public void Every_text_that_the_local_server_sends_is_in_the_texts()
    {
        Expect.None(Unresolved(SourceFiles.Server, BakedContent.Current, LookupKind.Text), "texts are sent but missing");
    }

    [Fact]
    public void A_key_that_the_server_sends_is_found_through_the_helpers_that_hand_it_on()
    {
        var code = CodeLookups.Of(
            [("Fixture.cs", """
            internal static class Announcements
            {
                public const string Crowned = "broadcast.throne.crowned", Gift = "broadcast.throne.gfit";
                public static void Crowning(Player king) => Announce(Crowned);
                public static void Giving(Player king) => Announce(Gift);
                private static void Announce(string key) => person.Notify(NoticeType.Broadcast, key, values);
                private static void Kicked(Player member) => member.Notify(NoticeType.Event, $"{NoticeCode.KickedFromAlliance}");
                private static void Done(Player member) => member.Notify(NoticeType.Toaster, "toaster.allianceresearch.done");
            }
            """)],
            seeds: CodeLookups.ServerSeeds);
        // Holds one text, so the misspelt gift key and the toaster key are the two to be reported.
        var baked = new BakedContent(new Dictionary<string, string> { ["broadcast.throne.crowned"] = "تُوِّج" }, [], []);

        Assert.Equal(
            ["Fixture.cs:5: Text \"broadcast.throne.gfit\"", "Fixture.cs:8: Text \"toaster.allianceresearch.done\""],
            Unresolved(code, baked, LookupKind.Text));
    }

    [Fact]
    public void Every_picture_sound_and_figure_that_the_code_names_is_baked()
    {
        // Names every kind but Text, which has its own test; a new LookupKind must be added here
        // to be checked.
        Expect.None(
            Unresolved(
                SourceFiles.Client, BakedContent.Current,
                LookupKind.Sprite, LookupKind.Resource, LookupKind.Sound, LookupKind.Figure, LookupKind.Asset),
            "pictures, sounds or figures are named but not baked");
    }

    [Fact]
    public void Every_text_is_written_in_Arabic()
    {
        // Reports the keys, not the texts, as a key is what leads to the entry to correct.
        Expect.None(
            BakedContent.Current.Texts.Where(text => !BakedContent.IsArabic(text.Value)).Select(text => text.Key), "texts are not Arabic");
    }

    /// <summary>The lookups reached through wrappers, base types, constants, getters and locals are all checked.</summary>
    [Fact]
    public void A_misspelt_name_is_found_however_the_code_reaches_it()
    {
        // Each misspelling sits behind a different detour: a base class method that adds
        // "dialogs.", a getter or a local with two branches, a named argument of a wrapper. Both
        // branches count, so "tap" passes and "tpa" is found. The tower_ picture on the last call
        // is not baked, but goes unreported as its fallback after ?? is.
        var code = CodeLookups.Of([("Fixture.cs", """
            public static class Kit
            {
                public static Sprite Icon(string name = "") => new Sprite { SpriteName = name };
            }
            public abstract class Notice
            {
                protected static string Text(string key) => I18n.T($"dialogs.{key}");
            }
            public sealed class Healing : Notice
            {
                private const string Food = "ico_food";
                private string Title => Text("healed") + Text("haeled");
                private string Family => flag ? "common" : "commn";
                private void Show(int id)
                {
                    var sound = flag ? "tap" : "tpa";
                    SoundManager.Instance.PlaySound(sound);
                    Kit.Icon(Food);
                    Kit.Icon(name: "ico_fod");
                    I18n.T(Family + ".ok");
                    I18n.T($"troops.{id}.name");
                    Resources.LoadTexture($"Textures/tower_{id}") ?? Resources.LoadTexture("Textures/tower");
                }
            }
            """)]);
        // Paths are given as the bake leaves them; BakedContent strips the folder, so "Sounds/tap"
        // answers to the sound "tap".
        var baked = new BakedContent(
            new Dictionary<string, string> { ["dialogs.healed"] = "شفي", ["common.ok"] = "حسنا" },
            ["Atlas/Sprites/ico_food", "Sounds/tap", "Textures/tower"], []);

        Assert.Equal(
            ["Fixture.cs:12: Text \"dialogs.haeled\"", "Fixture.cs:17: Sound \"tpa\"", "Fixture.cs:19: Sprite \"ico_fod\"",
                "Fixture.cs:20: Text \"commn.ok\"", "Fixture.cs:21: Text \"troops.*.name\""],
            Unresolved(code, baked, Enum.GetValues<LookupKind>()));
    }

    /// <summary>
    /// Markup is removed before letters are judged: "#{num} / #{max}" leaves a slash and
    /// "[00FF00]+5%[-]" leaves "+5%", neither with a Latin letter. VIP passes as two to four
    /// capitals standing alone. The last case is a key left in place of its text.
    /// </summary>
    [Theory]
    [InlineData("القلعة", true)]
    [InlineData("#{num} / #{max}", true)]
    [InlineData("VIP", true)]
    [InlineData("[00FF00]+5%[-]", true)]
    [InlineData("Castle", false)]
    [InlineData("common.upgrade", false)]
    public void A_text_counts_as_Arabic_when_its_words_are(string text, bool arabic)
    {
        Assert.Equal(arabic, BakedContent.IsArabic(text));
    }

    private static List<string> Unresolved(CodeLookups code, BakedContent baked, params LookupKind[] kinds) =>
        [.. code.Lookups()
            .Where(lookup => kinds.Contains(lookup.Kind) && !baked.Holds(lookup))
            .Select(lookup => lookup.ToString())
            .Order()];
}
