/*
 * Moves the hero in and out of trigger boxes to check the jetpack pointer and the checkpoint
 * highlights, and steps a trigger sequence through by direct calls. Zone builds the boxes during
 * setup, and Step puts the hero at a point and runs a few frames so that the triggers can notice.
 * The sequence test needs no hero and uses a bare TestGame.
 */
namespace Ostrevo.Game.Tests;

public sealed class WorldTriggerTests
{
    /// <summary>
    /// Each pad is 3 deep, so they cover z from 6.5 to 9.5 and from 14.5 to 17.5. They do not
    /// overlap, and the origin lies outside both.
    /// </summary>
    private static readonly float[] PadPlaces = [8f, 16f];

    private static Node Zone(PlayRig rig, string name, Vector3 at) =>
        rig.Scene.Add(name, at).With(new BoxCollider { IsTrigger = true, Size = new Vector3(3f) });

    /// <summary>
    /// Sets the position directly with no path in between, so going from pad to pad is a leave and
    /// an enter without touching anything on the way.
    /// </summary>
    private static void Step(Yard yard, Vector3 to)
    {
        yard.Player.Node.Position = to;
        yard.Game.Frames(3);
    }

    /// <summary>
    /// Enters the zone twice, first without and then with the jetpack. Neither leaving the zone nor
    /// losing the jetpack may hide the pointer again.
    /// </summary>
    [Fact]
    public void TheJetpackPointerShowsOnlyForAFlierAndNothingHereHidesItAgain()
    {
        Node pointer = null!;
        using var yard = new Yard(rig =>
        {
            pointer = rig.Scene.Add(new Node("Pointer") { Active = false });
            Zone(rig, "Roof", new Vector3(0f, 0f, 10f)).Add(new JetpackOffInstruction { Pointer = pointer });
        });
        yard.Game.Frames(3);
        var hub = GameplayManager.Current;

        Step(yard, new Vector3(0f, 0f, 10f));
        Assert.False(pointer.Active);
        // He has to leave before the second try, because the pointer is decided on entering.
        Step(yard, Vector3.Zero);
        hub.ActiveJetpack = true;
        Step(yard, new Vector3(0f, 0f, 10f));
        Assert.True(pointer.Active);
        hub.ActiveJetpack = false;
        Step(yard, Vector3.Zero);
        Assert.True(pointer.Active);
    }

    /// <summary>
    /// Two managers are added, and Instance must stay the first. The pads are given no reference to
    /// a manager or to their highlight, so they have to find both themselves.
    /// </summary>
    [Fact]
    public void ACheckpointIsLitWhileThePlayerStandsOnItAndTheFirstManagerServesThemAll()
    {
        Node[] highlights = null!;
        LevelCheckpointsManager first = null!;
        using var yard = new Yard(rig =>
        {
            first = rig.Scene.Add("Manager").Add(new LevelCheckpointsManager());
            rig.Scene.Add("Second manager").Add(new LevelCheckpointsManager());
            highlights =
            [
                .. PadPlaces.Select(z =>
                {
                    var pad = Zone(rig, $"Pad {z}", new Vector3(0f, 0f, z));
                    var highlight = pad.AddChild(new Node("Highlight") { Active = false });
                    pad.AddChild("Base");
                    pad.Add(new LevelCheckpoint());
                    return highlight;
                }),
            ];
        });
        yard.Game.Frames(3);
        Assert.Same(first, LevelCheckpointsManager.Instance);

        Step(yard, new Vector3(0f, 0f, 8f));
        Assert.Equal([true, false], highlights.Select(node => node.Active));
        // Going straight to the second pad must put out the first one's light as well as light its
        // own.
        Step(yard, new Vector3(0f, 0f, 16f));
        Assert.Equal([false, true], highlights.Select(node => node.Active));
        Step(yard, Vector3.Zero);
        Assert.Equal([false, false], highlights.Select(node => node.Active));
    }

    /// <summary>
    /// Runs with and without a final object, since the last step must also work when there is none
    /// to show.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASequenceShowsOneAtATimeThenItsFinalObjectAndThenDoesNothing(bool withFinal)
    {
        TriggerSequence sequence = null!;
        Node[] lights = null!;
        Node final = null!;
        using var game = new TestGame(scene =>
        {
            // The first light starts on, so the state before any call is 1000.
            lights = [.. Enumerable.Range(0, 3).Select(i => scene.Add(new Node($"Light {i}") { Active = i == 0 }))];
            final = scene.Add(new Node("Final") { Active = false });
            sequence = scene
                .Add("Sequence")
                .Add(new TriggerSequence { triggerObjects = lights, finalObject = withFinal ? final : null });
        });
        game.Frame();
        // One digit per node, the three lights and then the final object: 0100 means that just the
        // second light is on.
        string Shown() => string.Concat(lights.Append(final).Select(node => node.Active ? '1' : '0'));

        sequence.ActivateNextTrigger();
        Assert.Equal(("0100", 1), (Shown(), sequence.currentIndex));
        sequence.ActivateNextTrigger();
        Assert.Equal("0010", Shown());
        sequence.ActivateNextTrigger();
        // The third call puts out the last light and takes the index to 3, the number of lights,
        // which marks the end.
        Assert.Equal((withFinal ? "0001" : "0000", 3), (Shown(), sequence.currentIndex));

        // Past the end, nothing more is switched, even what the scene has shown again meanwhile.
        lights[2].Active = true;
        sequence.ActivateNextTrigger();
        Assert.Equal((withFinal ? "0011" : "0010", 3), (Shown(), sequence.currentIndex));
    }
}
