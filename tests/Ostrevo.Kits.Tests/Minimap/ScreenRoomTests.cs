/*
 * Checks how a marker with a margin of 32 is moved clear of interface areas and kept inside a 1920
 * by 1080 window.
 */
namespace Ostrevo.Kits.Tests;

public sealed class ScreenRoomTests
{
    // Two banners in the top corners, the objective at the top centre and a block of buttons on the left.
    private static readonly Rect[] Taken =
    [
        new(16f, 16f, 448f, 80f),
        new(1456f, 16f, 448f, 80f),
        new(56f, 264f, 440f, 390f),
        new(600f, 48f, 720f, 150f),
    ];

    /// <summary>
    /// The buttons end at x = 56 + 440 = 496, so a marker there moves to 528. The objective ends at
    /// y = 198, which gives 230. The window's corner allows 1888 by 1048.
    /// </summary>
    [Theory]
    [InlineData(960f, 540f, 960f, 540f)]
    [InlineData(300f, 400f, 528f, 400f)]
    [InlineData(960f, 100f, 960f, 230f)]
    [InlineData(100f, 60f, 528f, 230f)]
    [InlineData(1900f, 1070f, 1888f, 1048f)]
    public void AMarkerKeepsToTheRoomThatTheInterfaceLeaves(float x, float y, float markerX, float markerY)
    {
        var place = ScreenRoom.Clamped(new Vector2(x, y), new Vector2(32f), Taken, new Vector2(1920f, 1080f));

        Assert.Equal(new Vector2(markerX, markerY), place);
    }

    [Fact]
    public void AnAreaThatLeavesNoRoomIsPassedOverAndTheMarkerStaysInTheWindow()
    {
        Rect[] taken = [.. Taken, new(0f, 0f, 1920f, 1080f)];

        var place = ScreenRoom.Clamped(new Vector2(2600f, 540f), new Vector2(32f), taken, new Vector2(1920f, 1080f));

        Assert.Equal(new Vector2(1888f, 540f), place);
    }
}
