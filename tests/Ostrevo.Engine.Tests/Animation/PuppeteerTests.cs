/*
 * Tests the puppeteer, which plays a state machine's clips on a skeleton, blends them, moves the
 * node and calls clip events on its components. Place puts a two-bone body with a Listener into
 * the running game. Clips from Held keep both bones at a fixed height for one second, so a bone's
 * height tells which clips are mixed and how strongly, while Listener.Heard records events and
 * their order.
 */
namespace Ostrevo.Engine.Tests;

public sealed class PuppeteerTests : IDisposable
{
    private readonly TestGame game = new(_ => { });
    private readonly Listener listener = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void RootMotionAndEventsCarryOnOverALoopsSeam()
    {
        var walk = Held("Walk", 0f, speed: 2f).WithEvents(new ClipEvent(0f, "Step"), new ClipEvent(0.5f, "Say", 7));
        var puppeteer = Place(plan => plan.Base.State(walk));
        // Turned by 90 degrees, forward is +x: 2.25 seconds at speed 2 give 4.5. Two seams are
        // crossed on the way, so Step at the clip's start is heard at 0, 1 and 2, and Say at 0.5
        // and 1.5.
        puppeteer.Node.Turn(0f, 90f, 0f);

        game.Seconds(2.25f);

        Assert.Equal(4.5f, puppeteer.Node.Position.X, 0.01f);
        Assert.Equal(["step", "7", "step", "7", "step"], listener.Heard);
    }

    [Fact]
    public void EachOfTwoPeopleHearsOnlyHisOwnClipsEvents()
    {
        var walk = Held("Walk", 0f).WithEvents(new ClipEvent(0.5f, "Say", 7));
        var first = Place(plan => plan.Base.State(walk));
        var other = new Listener();
        // The second body starts a second later with the same clip object. Each plays for three
        // seconds in all and should hear three events; shared event state would mix up the counts.
        game.Seconds(1f);
        var body = new Node("Other body").With(other);
        body.Add(
            new Puppeteer(new StateMachine("Test", plan => plan.Base.State(walk)), new Skeleton(body.AddChild("Hips")))
        );
        Scenes.Place(body);

        game.Seconds(2f);
        first.Node.Destroy();
        game.Seconds(1f);

        Assert.Equal(["7", "7", "7"], listener.Heard);
        Assert.Equal(["7", "7", "7"], other.Heard);
    }

    [Fact]
    public void ARootMotionHookTakesOverTheMoving()
    {
        var puppeteer = Place(plan => plan.Base.State(Held("Walk", 0f, speed: 2f)));
        var mover = puppeteer.Node.Add(new Mover());

        game.Seconds(1f);

        // With a hook present the puppeteer leaves the node alone and only offers the shift, which
        // Mover adds up to 2 x 1 second.
        Assert.Equal(Vector3.Zero, puppeteer.Node.Position);
        Assert.Equal(2f, mover.Asked.Z, 0.01f);
    }

    [Theory]
    [InlineData(-1f, 0f, 0f)]
    [InlineData(0.25f, 0f, 1f)]
    [InlineData(0.5f, 0.5f, 6f)]
    [InlineData(9f, 1f, 10f)]
    public void BlendsMixByTwoParameters(float x, float y, float height)
    {
        // The row mixes 0 and 4 by X, and Y mixes that row with 10. At 0.5 and 0.5 the row gives
        // 2, and halfway from 2 to 10 is 6. An X of -1 or 9 is held to the row's ends.
        var row = new Blend("X", (0f, Held("A", 0f)), (1f, Held("B", 4f)));
        var puppeteer = Place(plan => plan.Base.State("Mix", new Blend("Y", (0f, row), (1f, Held("C", 10f)))));
        puppeteer.Set("X", x);
        puppeteer.Set("Y", y);

        game.Frame();

        Assert.Equal(height, Height(puppeteer), 0.001f);
    }

    [Fact]
    public void ATriggerFadesToAStateThatPlaysOutAndReturns()
    {
        var blow = Held("Blow", 1f, loops: false).WithEvents(new ClipEvent(0.9f, "Step"));
        var puppeteer = Place(plan =>
        {
            plan.Base.State(Held("Idle", 0f)).In("Free");
            plan.Base.State(blow)
                .From("Free", 0.2f, When.Triggered("Hit"))
                .After(0.8f, "Idle", 0.3f)
                .With(new Announcer());
        });

        puppeteer.Trigger("Hit");
        // Halfway through the fade of 0.2 seconds the blow, at height 1, has half the weight.
        game.Seconds(0.1f);
        Assert.Equal(0.5f, Height(puppeteer), 0.01f);

        game.Seconds(2f);
        Assert.Equal(("Idle", 0f), (puppeteer.State(), Height(puppeteer)));
        // The blow is left at 0.8 and its event lies at 0.9, within the fade of 0.3. It is still
        // heard, after the exit, since the state was leaving by its own After.
        Assert.Equal(["enter", "exit", "step"], listener.Heard);
    }

    [Fact]
    public void AnInterruptedBlowNeverLandsAndRivalFlagsDoNotTakeTurns()
    {
        var puppeteer = Place(plan =>
        {
            plan.Base.State(Held("Blow", 0f, loops: false).WithEvents(new ClipEvent(0.2f, "Step")));
            plan.Base.State(Held("Dead", 1f));
            plan.Base.State(Held("Hurt", 2f));
            plan.Base.FromAnywhere("Dead", 0.5f, When.On("Dead"));
            plan.Base.FromAnywhere("Hurt", 0.5f, When.On("Hurt"));
        });
        // The blow is cut off here, before its event at 0.2. It would pass that point during the
        // fade to Dead, yet must stay silent.
        game.Seconds(0.1f);

        puppeteer.Set("Dead", true);
        puppeteer.Set("Hurt", true);
        game.Seconds(0.75f);

        Assert.Empty(listener.Heard);
        Assert.Equal("Dead", puppeteer.State());
        // Both flags stay on, and the transition declared first wins. A progress of 0.75 after as
        // many seconds shows that Dead was entered once and not restarted by the rival flag.
        Assert.Equal(0.75f, puppeteer.Progress(), 0.01f);
    }

    [Fact]
    public void ALayerCoversOnlyItsBonesByItsWeight()
    {
        var puppeteer = Place(plan =>
        {
            plan.Base.State(Held("Idle", 1f));
            var upper = plan.AddLayer([Bone.Spine], weight: 0.5f);
            // The layer's first state has no clip, so the base pose shows through until Aim is
            // played.
            upper.State("Nothing");
            upper.State(Held("Aim", 3f));
        });
        game.Frame();
        Assert.Equal(1f, Height(puppeteer, Bone.Spine));

        puppeteer.Play("Aim");
        puppeteer.Play("No such state");
        game.Seconds(0.2f);

        // At half weight the spine goes from 1 halfway to 3, giving 2, while the hips lie outside
        // the layer. The unknown state name has changed nothing.
        Assert.Equal((1f, 2f), (Height(puppeteer), Height(puppeteer, Bone.Spine)));
    }

    [Fact]
    public void DisablingKeepsTheStateAndDeactivatingForgetsIt()
    {
        var puppeteer = Place(plan =>
        {
            plan.Base.State(Held("Idle", 0f)).To("Sit", 0f, When.On("Sit"));
            plan.Base.State(Held("Sit", 1f));
            plan.Parameter("Fresh");
        });
        puppeteer.Set("Sit", true);
        game.Seconds(0.5f);
        puppeteer.Enabled = false;
        game.Seconds(0.3f);
        // The 0.3 seconds spent disabled don't count towards the progress.
        Assert.Equal(0.5f, puppeteer.Progress(), 0.01f);

        // Going inactive resets both state and parameters, so Sit is off again. Fresh is set
        // afterwards, while the puppeteer is still disabled, and must survive until it is enabled.
        puppeteer.Node.Active = false;
        puppeteer.Node.Active = true;
        puppeteer.Set("Fresh", true);
        puppeteer.Enabled = true;
        game.Frame();

        Assert.Equal(("Idle", false, true), (puppeteer.State(), puppeteer.IsOn("Sit"), puppeteer.IsOn("Fresh")));
    }

    [Fact]
    public void BonesAreRewrittenWhileTimeIsFrozenAndPlainNodesCanGoByRealTime()
    {
        var person = Place(plan => plan.Base.State(Held("Idle", 1f)));
        var pulse = Clip.FromKeys("Pulse", loops: false, [new NodeKey(0f), new NodeKey(0.5f, Scale: 2f)]);
        var icon = Scenes.Place(new Node("Icon").With(new Puppeteer(StateMachine.Playing(pulse)) { RealTime = true }));
        Clock.Scale = 0f;
        game.Frame();

        // Both are pushed away from their places. The person's hips are posed back to 1 even
        // though time stands still, while the icon keeps the push, because its clip changes only
        // the scale.
        person[Bone.Hips].LocalPosition = icon.LocalPosition = Vector3.Down;
        game.Seconds(1f);

        Assert.Equal(1f, Height(person));
        Assert.Equal((Vector3.Down, new Vector3(2f)), (icon.LocalPosition, icon.LocalScale));
    }

    [Fact]
    public void SomeoneFarAwayIsPosedLessOftenButLosesNoEventOrDistance()
    {
        Scenes.Place(new Node("Camera") { LocalPosition = Vector3.Right * 500f }.With(new Camera()));
        var walk = Held("Walk", 1f, speed: 2f).WithEvents(new ClipEvent(0.3f, "Step"));
        var puppeteer = Place(plan => plan.Base.State(walk));
        puppeteer.DetailDistance = 30f;
        int posings = 0;

        for (int frame = 0; frame < 120; frame++)
        {
            // Zeroing the hips before each frame makes the height read 1 only if the puppeteer
            // posed them in that frame, so the sum counts posings.
            puppeteer[Bone.Hips].LocalPosition = Vector3.Zero;
            game.Frame();
            posings += (int)Height(puppeteer);
        }

        // About one frame in four is posed, but the two seconds still bring the events at 0.3 and
        // 1.3 and the full distance of 4.
        Assert.InRange(posings, 30, 33);
        Assert.Equal(["step", "step"], listener.Heard);
        Assert.Equal(4f, puppeteer.Node.Position.Z, 0.01f);
    }

    private static float Height(Puppeteer puppeteer, Bone bone = Bone.Hips) => puppeteer[bone].LocalPosition.Y;

    /// <summary>One second with both bones at a height.</summary>
    private static Clip Held(string name, float height, float speed = 0f, bool loops = true) =>
        new(
            name,
            1f,
            2,
            (time, bones) =>
            {
                bones.Fill(BonePose.Rest with { Shift = Vector3.Up * height });
                // The root pose is the whole way travelled since the clip began, not the step of
                // one frame.
                return new Pose(Vector3.Forward * speed * time);
            },
            loops
        );

    private Puppeteer Place(Action<MachinePlan> describe)
    {
        var body = new Node("Body").With(listener);
        var skeleton = new Skeleton(body.AddChild("Hips"), body.AddChild("Spine"));
        var puppeteer = body.Add(new Puppeteer(new StateMachine("Test", describe), skeleton));
        Scenes.Place(body);
        return puppeteer;
    }

    /// <summary>
    /// Events find these methods by name, private ones too, and hand over the number if there is
    /// one.
    /// </summary>
    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        public void Say(int number) => Heard.Add($"{number}");

        private void Step() => Heard.Add("step");
    }

    private sealed class Mover : Component
    {
        public Vector3 Asked { get; private set; }

        protected override void OnRootMotion() => Asked += Get<Puppeteer>().RootShift;
    }

    private sealed class Announcer : StateHook
    {
        protected internal override void OnEnter(Puppeteer puppeteer) => puppeteer.Get<Listener>().Heard.Add("enter");

        protected internal override void OnExit(Puppeteer puppeteer) => puppeteer.Get<Listener>().Heard.Add("exit");
    }
}
