namespace Zyr.Client.Tests.UI;

/// <summary>What the herald's window is opened with: a heading, words of any length and the gifts that come with them.</summary>
public sealed record HeraldLetter(string Heading, string Body, IReadOnlyList<(string Icon, long Amount)> Gifts);
