/*
 * Strikes clips on a human skeleton at chosen moments and measures where the bones end up, with no
 * game running. Most checks go through At, which first moves the body by the clip's own travel and
 * then poses the skeleton, so positions include root motion. Hand-built postures test reach, spin,
 * aim and loose arms; after them come the baked gaits and the clips of both character machines.
 * The body and skeleton are shared within a test, so each strike replaces the pose before it and
 * positions must be read out first.
 */
using static Ostrevo.Content.BodySide;

namespace Ostrevo.Content.Tests;

public sealed class PosingTests
{
    private readonly Node body = new("Body");
    private readonly Skeleton skeleton;

    public PosingTests() => skeleton = HumanRig.AddTo(body);

    [Theory]
    [InlineData(Bone.LeftHand, Bone.RightToes, 1f)]
    [InlineData(Bone.RightHand, Bone.LeftToes, -1f)]
    public void ALungeLandsWhereAskedWhileTheBackFootStaysPut(Bone fist, Bone backFoot, float side)
    {
        var reach = Posture.Standing.Advance(0.3f).Twist(40f).Lean(12f).Hand(Left, -0.05f, 1.35f, 0.6f);
        var lunge = new Choreography("Lunge", Posture.Standing).Strike(0.3f, reach.Foot(Left, -0.1f, 0f, 0.3f));
        // The lunge is written for the left hand, and the second case mirrors it, so one
        // description tests both sides.
        var clip = (side > 0f ? lunge : lunge.Mirrored("Other")).Once();
        var planted = At(clip, 0f, backFoot);

        for (float progress = 0.1f; progress < 1f; progress += 0.1f)
            AssertNear(planted, At(clip, progress, backFoot));
        // The hand is asked for 0.6 ahead of a body that has advanced 0.3, hence 0.9. Mirroring
        // turns the sideways -0.05 into 0.05.
        AssertNear(new Vector3(-0.05f * side, 1.35f, 0.9f), At(clip, 1f, fist));
    }

    [Fact]
    public void ASpinAfterRootMotionKeepsTheFeetUnderTheBody()
    {
        var start = Posture.Standing.Carried(1f);
        var clip = new Choreography("Spin", start).Key(1f, start.Spin(360f)).Once();

        // Halfway through a full spin the body has turned 180 degrees, so the left foot must stand
        // where the right one began. A turn about the place where the body stood before it was
        // carried forward would miss by far.
        AssertNear(At(clip, 0f, Bone.RightFoot), At(clip, 0.5f, Bone.LeftFoot));
    }

    [Fact]
    public void AnAimedGripPointsAheadWhateverTheTrunkDoes()
    {
        var grip = HumanRig.AddGrip(skeleton);

        skeleton.Strike(
            Choreography.Still("Aim", Posture.Standing.Twist(-30f).Hand(Right, 0.1f, 1.4f, 0.5f).Aim(Right))
        );

        Assert.InRange(grip.Rotation.AngleTo(Quaternion.Identity), 0f, 0.5f);
    }

    [Fact]
    public void ALooseArmTakesTheAnglesItIsGiven()
    {
        var clip = Choreography.Still("Flex", Posture.Standing.Arm(Both, swing: 90f, spread: 0f, bend: 90f));

        // A swing of 90 degrees lays the upper arm straight ahead, putting the elbow 0.27 in front
        // of the shoulder; the bend of 90 then turns the forearm upwards, with the wrist 0.25
        // above the elbow.
        AssertNear(Vector3.Forward * 0.27f, At(clip, 0f, Bone.LeftForearm) - At(clip, 0f, Bone.LeftUpperArm));
        AssertNear(Vector3.Up * 0.25f, At(clip, 0f, Bone.RightHand) - At(clip, 0f, Bone.RightForearm));
    }

    [Fact]
    public void NoGaitSlidesItsPlantedFoot()
    {
        Gait[] gaits = [Gaits.Walk, Gaits.Jog, Gaits.Run, Gaits.Flee, Gaits.Sneak, Gaits.Walk with { Heading = 120f }];
        foreach (var gait in gaits)
        {
            var clip = gait.Bake("Gait");
            var planted = At(clip, 0.25f, Bone.LeftToes);
            // Replacing only the height makes this a check that the toes rest at their standing
            // height, wherever the foot is along the ground.
            AssertNear(planted with { Y = HumanRig.Joint(Bone.LeftToes).Y }, planted);
            // The samples lie inside the time of contact around progress 0.25. A contact of 0.5
            // would test 0.15 and 0.45.
            AssertNear(planted, At(clip, 0.25f - 0.2f * gait.Contact, Bone.LeftToes));
            AssertNear(planted, At(clip, 0.25f + 0.4f * gait.Contact, Bone.LeftToes));
        }
    }

    [Fact]
    public void NoClipGoesThroughTheFloorOrJumpsAtItsSeam()
    {
        foreach (var clip in HeroMachine.Definition.Clips.Concat(PersonMachine.Definition.Clips))
        {
            // The places just before the end are copied out because the next strike moves the same
            // bones back to the start. The largest shift of any bone is the seam, and it is judged
            // for looping clips only.
            skeleton.Strike(clip, 0.9999f);
            Vector3[] last = [.. skeleton.Bones.Select(bone => bone.Position)];
            skeleton.Strike(clip);
            float seam = skeleton.Bones.Zip(last, (bone, place) => Vector3.Distance(bone.Position, place)).Max();
            Assert.True(!clip.Loops || seam < 0.01f, $"{clip} jumps {seam} m");
            for (float progress = 0f; progress <= 1f; progress += 0.02f)
            {
                skeleton.Strike(clip, progress);
                var lowest = skeleton.Bones.MinBy(bone => bone.Position.Y)!;
                Assert.True(
                    lowest.Position.Y > -0.1f,
                    $"{lowest.Name} is at {lowest.Position} in {clip} at {progress}"
                );
            }
        }
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.012f, $"Expected {expected}, found {actual}");

    private Vector3 At(Clip clip, float progress, Bone bone)
    {
        // Without the travel a walking clip would be measured on the spot, and its planted foot
        // would seem to slide backwards.
        body.Pose = clip.TravelAt(progress);
        skeleton.Strike(clip, progress);
        return skeleton[bone].Position;
    }
}
