/*
 * Checks where the free look rig puts the camera for given axis values, and how its axes drift
 * when recentering is on. The first test calls PlaceFor directly without a scene; the second lets
 * a running rig follow a turned subject.
 */
namespace Ostrevo.Kits.Tests;

public sealed class FreeLookRigTests
{
    /// <summary>
    /// Vertical 0, 0.5 and 1 give heights 0.4, 1.6 and 4.2 at distances 2.6, 4.2 and 2.8. At
    /// heading 0 the camera is on the minus Z side; a quarter turn brings Z to 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0.4f, -2.6f)]
    [InlineData(0.5f, 0f, 1.6f, -4.2f)]
    [InlineData(1f, 0f, 4.2f, -2.8f)]
    [InlineData(0.5f, 90f, 1.6f, 0f)]
    public void TheVerticalAxisSlidesBetweenTheRingsAndTheHorizontalOneTurnsRound(
        float vertical,
        float horizontal,
        float height,
        float z
    )
    {
        var place = new FreeLookRig().PlaceFor(Vector3.Zero, horizontal, vertical);
        Assert.Equal(height, place.Y, 3);
        Assert.Equal(z, place.Z, 3);
    }

    [Fact]
    public void RecenteringDriftsBehindTheSubjectOnlyWhileItIsOn()
    {
        FreeLookRig? rig = null;
        using var game = new TestGame(scene =>
        {
            var subject = scene.Add("Subject");
            subject.LocalAngles = new Vector3(0f, 90f, 0f);
            rig = scene
                .Add("Camera")
                .Add(
                    new FreeLookRig
                    {
                        Follow = subject,
                        HorizontalAxis = 0f,
                        VerticalAxis = 1f,
                        RecenterHeading = false,
                        RecenterVertical = false,
                    }
                );
        });
        game.Seconds(2f);
        Assert.Equal((0f, 1f), (rig!.HorizontalAxis, rig.VerticalAxis));

        rig.RecenterHeading = rig.RecenterVertical = true;
        game.Seconds(4f);
        // The heading meets the subject's 90 degrees and the vertical axis settles in the middle.
        // A dot product over 0.9 allows about 25 degrees of tilt.
        Assert.Equal(90f, rig.HorizontalAxis, 0);
        Assert.Equal(0.5f, rig.VerticalAxis, 2);
        Assert.True(Vector3.Dot(rig.Node.Forward, Vector3.Right) > 0.9f);
    }
}
