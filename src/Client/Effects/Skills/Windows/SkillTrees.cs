namespace Zyr.Effects;

/// <summary>Where each skill stands in its tree: a column for each step away from the root, and a row above, on or below the middle.</summary>
internal static class SkillTrees
{
    public static readonly (int Id, int Column, int Row)[] Development =
    [
        (1001, 0, 0),
        (1002, 1, -1), (1003, 1, 1),
        (1004, 2, 0),
        (1005, 3, -1), (1006, 3, 1),
        (1007, 4, -1), (1008, 4, 1),
        (1009, 5, -1), (1010, 5, 1),
        (1011, 6, 0),
        (1012, 7, -1), (1013, 7, 1),
        (1014, 8, 0),
        (1015, 9, -1), (1016, 9, 1),
        (1017, 10, -1), (1018, 10, 1),
    ];

    public static readonly (int Id, int Column, int Row)[] Monster =
    [
        (2001, 0, 0),
        (2002, 1, -1), (2003, 1, 1),
        (2004, 2, -1), (2005, 2, 1),
        (2006, 3, 0),
        (2007, 4, -1), (2008, 4, 1),
        (2009, 5, 0),
        (2010, 6, -1), (2011, 6, 1),
        (2012, 7, 0),
    ];
}
