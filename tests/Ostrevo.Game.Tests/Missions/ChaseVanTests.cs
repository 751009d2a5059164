/*
 * Checks how the chased van sets its pace by distance, when it is lost, and what its engine and
 * tyres sound like. The constructor builds a yard holding one van and an inactive "Lost" node, and
 * the tests move the van along z or give it a velocity, run some frames and read its public state.
 * xUnit creates the class anew for each test, so no test sees another's van.
 */
namespace Ostrevo.Game.Tests;

public sealed class ChaseVanTests : IDisposable
{
    private readonly Yard yard;
    private AiCarContrtoller van = null!;
    private Node lost = null!;

    public ChaseVanTests()
    {
        yard = new Yard(rig =>
        {
            lost = rig.Scene.Add(new Node("Lost") { Active = false });
            var node = rig.Scene.Add("Van");
            // Kinematic and without gravity, the van stays where a test puts it until the sound
            // test releases it.
            node.Add(
                new Body
                {
                    Mass = 1000f,
                    UsesGravity = false,
                    IsKinematic = true,
                }
            );
            // Level at 1 from end to end, so the four handling curves add no variation of their
            // own between 0 and 1.
            var flat = new Curve((0f, 1f), (1f, 1f));
            van = node.Add(
                new AiCarContrtoller
                {
                    groundCheck = node.AddChild("Ground check"),
                    fricAt = node.AddChild("Grip"),
                    CenterOfMass = node.AddChild("Centre"),
                    missionFailed = lost,
                    TargetTransform = rig.Scene.Add("Target", new Vector3(0f, 0f, 500f)),
                    frictionCurve = flat,
                    ReverseCurve = flat,
                    turnCurve = flat,
                    driftCurve = flat,
                    engineSounds =
                    [
                        node.AddChild("Engine").Add(new SoundSource()),
                        node.AddChild("Skid").Add(new SoundSource()),
                    ],
                    engineCurve = new Curve((0f, 0.1f), (1f, 0.2f)),
                }
            );
        });
        yard.Game.Frame();
    }

    public void Dispose() => yard.Dispose();

    /// <summary>
    /// Puts the van back after the run, so that the next measurement starts from a known place. The
    /// pace itself carries over from call to call.
    /// </summary>
    private float PaceAt(float distance, float seconds)
    {
        van.Node.Position = new Vector3(0f, 0f, distance);
        yard.Game.Seconds(seconds);
        van.Node.Position = new Vector3(0f, 0f, distance);
        return van.speedValue;
    }

    [Fact]
    public void ThePaceFollowsTheBandsOfDistanceToThePlayer()
    {
        // From 1000 the pace climbs beyond 5500 at 3 metres, falls to about 1000 at 20 and to
        // about 450 at 60, each run starting from the pace that the last one reached.
        van.speedValue = 1000f;
        Assert.InRange(PaceAt(3f, 3f), 5500f, 6000f);
        Assert.InRange(PaceAt(20f, 5f), 1000f, 1100f);
        Assert.InRange(PaceAt(60f, 3f), 450f, 460f);
        Assert.False(lost.Active);
    }

    [Fact]
    public void APlayerMoreThanEightyMetresBehindLosesTheVanAtOnce()
    {
        van.Node.Position = new Vector3(0f, 0f, 80.5f);
        yard.Game.Frame();
        Assert.Equal((true, false), (lost.Active, van.Node.Active));
    }

    [Fact]
    public void WhileTheDistanceLogicIsOffNothingIsLost()
    {
        van.checkmove = true;
        van.Node.Position = new Vector3(0f, 0f, 120f);
        yard.Game.Frame();
        Assert.Equal((false, true), (lost.Active, van.Node.Active));
    }

    [Fact]
    public void TheTyresSquealOnlyWhileTheVanSlidesOnTheGroundAndTheEngineRisesWithItsSpeed()
    {
        var (engine, skid) = (van.engineSounds[0], van.engineSounds[1]);
        Assert.True(skid.Mute);
        van.groundCheck.LocalPosition = Vector3.Up * 0.3f;
        van.rb.IsKinematic = false;
        van.Node.Position = new Vector3(0f, 0f, 10f);
        // The van faces along z, so a velocity along x is pure sideways slide. At 25 the tyres
        // squeal and at 19 they are silent, while the pitches 1.25 and 1.19 both fit 1 plus a
        // hundredth of the speed.
        van.rb.Velocity = new Vector3(25f, 0f, 0f);
        yard.Game.Frames(2);
        Assert.True(van.grounded && van.carVelocity.X > 24f);
        Assert.False(skid.Mute);
        Assert.Equal(1.25f, engine.Pitch, 2);

        van.rb.Velocity = new Vector3(19f, 0f, 0f);
        yard.Game.Frames(2);
        Assert.True(skid.Mute);
        Assert.Equal(1.19f, engine.Pitch, 2);
    }
}
