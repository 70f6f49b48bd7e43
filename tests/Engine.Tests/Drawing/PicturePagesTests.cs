/*
 * Checks how `PicturePages.Room` hands out rectangles of a page: `Take` gives a slot or null,
 * `Give` returns one, and `Free` lists what remains.
 */
using SkiaSharp;

namespace Zyr.Engine.Tests;

/// <summary>The room of a page that pictures share: each picture gets room of its own, as long as there is some.</summary>
public sealed class PicturePagesTests
{
    [Fact]
    public void Pictures_are_given_room_apart_on_the_page_until_it_is_full()
    {
        var room = new PicturePages.Room(256, 256);
        // The fixed seed repeats the same sizes, so a failure can be run again.
        var chance = new Random(7);
        var taken = new List<SKRectI>();
        // Stops at the first size refused, when smaller gaps may remain.
        while (room.Take(chance.Next(8, 90), chance.Next(8, 90)) is { } slot)
            taken.Add(slot);

        Assert.True(taken.Count > 8);
        Assert.All(taken, slot => Assert.True(SKRectI.Create(256, 256).Contains(slot)));
        for (var i = 0; i < taken.Count; i++)
            for (var j = i + 1; j < taken.Count; j++)
                Assert.False(taken[i].IntersectsWith(taken[j]), $"{taken[i]} overlaps {taken[j]}");

        // What is left free is what was not taken.
        var used = taken.Sum(slot => (long)slot.Width * slot.Height) + room.Free.Sum(free => (long)free.Width * free.Height);
        // A free piece lost or counted twice would move the sum off 65536.
        Assert.Equal(256L * 256, used);
    }

    [Fact]
    public void Room_given_back_takes_a_picture_as_large_again()
    {
        var room = new PicturePages.Room(100, 100);
        var whole = room.Take(100, 60)!.Value;
        // Heights 60 and 40 use up the page, so only the slot given back can serve the later
        // request.
        Assert.NotNull(room.Take(100, 40));
        Assert.Null(room.Take(10, 10));

        room.Give(whole);
        Assert.Equal(whole, room.Take(100, 60));
        Assert.Null(room.Take(1, 1));
    }

    [Fact]
    public void A_picture_larger_than_the_room_left_is_refused()
    {
        var room = new PicturePages.Room(64, 64);
        // Too wide by one, though its area would fit; the refusal must leave the whole page free.
        Assert.Null(room.Take(65, 1));
        Assert.Equal(SKRectI.Create(64, 64), room.Take(64, 64));
    }
}
