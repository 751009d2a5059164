/*
 * Checks how a person goes limp and recovers, first by switching the ragdoll directly and then by
 * driving a moving object into him. Both tests let physics run, then compare the body's state with
 * the outcome expected for the case.
 */
namespace Ostrevo.Game.Tests;

public sealed class RagdollTests
{
    [Theory]
    [InlineData(4f, TestGame.FrameTime)]
    [InlineData(-4f, 0.3f)]
    public void AFallenBodyGetsUpWhereItLiesEvenAfterOneSlowFrame(float push, float frame)
    {
        using var yard = new Yard();
        var person = yard.Add(PeopleYard.Thug, 0f, 10f);
        person.ragdoll_script.ragdolled = true;
        // The sign decides the fall: 4 throws the chest forward at 8 m/s and expects a rise from
        // the belly, -4 throws it backward and expects a rise from the back.
        person.m_anim[Bone.Chest].Get<Body>().Velocity = Vector3.Forward * push * 2f;
        yard.Game.Seconds(3f);
        // Taken while he still lies there, as the spot where he must later stand.
        var hips = person.m_anim[Bone.Hips].Pose;
        Assert.InRange(hips.Position.Y, 0f, 0.35f);

        person.ragdoll_script.ragdolled = false;
        Assert.True(person.m_anim.IsOn(push < 0f ? AnimParameters.GetUpFromBack : AnimParameters.GetUpFromBelly));
        yard.Game.Frame(frame);
        yard.Game.Seconds(4f);

        Assert.Equal(
            (false, Layers.Enemy, AnimStates.Grounded),
            (person.ragdoll_script.ragdolled, person.Node.Layer, person.m_anim.State())
        );
        Assert.InRange(Vector3.Distance(person.Node.Position, hips.Position.Flat), 0f, 1f);
    }

    [Theory]
    [InlineData(Tags.Car, 8f, 100, true)]
    [InlineData(Tags.Car, 8f, 150, false)]
    [InlineData(Tags.Football, 12f, 100, true)]
    [InlineData(Tags.Football, 5f, 100, false)]
    [InlineData(Tags.ChaseCar, 8f, 100, false)]
    public void AnImpactKillsOrLeavesABodyThatGetsUp(string tag, float speed, int health, bool kills)
    {
        using var yard = new Yard();
        var person = yard.Add(PeopleYard.Thug with { Health = health }, 0f, 10f);
        // The box's near face starts 1.5 m from the person's centre, so even at 5 m/s it arrives
        // in 0.3 s, within the 0.5 s run.
        var thing = new Node("Thing") { Tag = tag, LocalPosition = new Vector3(-2f, 0.8f, 10f) };
        Scenes.Place(
            thing.With(new Body { Mass = 1000f, UsesGravity = false }, new BoxCollider { Size = Vector3.One })
        );
        thing.Get<Body>().Velocity = Vector3.Right * speed;

        yard.Game.Seconds(0.5f);
        Assert.Equal(kills, person.IsDead);
        // Removed so that it can't hinder a survivor, who has 5 s to get up; a dead body must
        // still be limp.
        thing.Destroy();
        yard.Game.Seconds(kills ? 0f : 5f);
        Assert.Equal(kills, person.ragdoll_script.ragdolled);
    }
}
