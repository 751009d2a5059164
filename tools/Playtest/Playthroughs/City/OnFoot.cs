/*
 * Takes the hero through money, jumping, crouching, three gaits, a kerb, the districts and the
 * football, in one unbroken walk. Each step starts where the last one ended, and CompareGaits
 * depends on this: it runs between the spot of the money and the starting place. A check hooked to
 * the end of each frame watches his height throughout.
 */
namespace Ostrevo.Playtest;

/// <summary>Every way of getting about on foot, a tour of the five districts, and a kick of the football.</summary>
internal sealed class OnFoot : Playthrough
{
    public override void Play(Bot bot)
    {
        bot.EnterCity();
        bot.Shot("start");
        var start = bot.Player.Node.Pose;
        bot.Game.FrameEnded += () => bot.Expect("the hero stays above the ground", bot.Position.Y > -0.1f);

        CollectMoney(bot);
        JumpAndCrouch(bot);
        CompareGaits(bot, start.Position);
        CrossAKerb(bot);
        TourTheDistricts(bot);
        KickTheBall(bot);
    }

    /// <summary>Running into the football sends it off ahead and upwards, fast enough to floor a passer-by.</summary>
    private static void KickTheBall(Bot bot)
    {
        var ball = Scenes.ActiveNodes().First(node => node.Tag == Tags.Football).Get<Body>();
        // Kept as a pair: the facing belongs to the same frame as the fastest velocity, so a later
        // turn of the hero does not spoil the comparison.
        var (fastest, facing) = (Vector3.Zero, Vector3.Zero);
        bot.WalkTo(() => ball.Node.Position, within: 0.2f, sprint: true, until: () => ball.Velocity.Length() > 7f);
        bot.Until(
            "the ball flies",
            () => fastest.Length() > 7f,
            meanwhile: () =>
            {
                // Only a new peak replaces the pair, so the slowing of the ball afterwards changes
                // nothing.
                if (ball.Velocity.Length() > fastest.Length())
                    (fastest, facing) = (ball.Velocity, bot.Player.Node.Forward);
            }
        );
        // Both are unit vectors, so above 0.5 means less than 60 degrees between the ball's path
        // and the hero's facing.
        bot.Expect("it goes the hero's way", Vector3.Dot(fastest.Unit, facing) > 0.5f);
        bot.Expect("and up into the air", fastest.Y > 1f);
        bot.Shot("kick");
    }

    private static void CollectMoney(Bot bot)
    {
        var money = Scenes
            .ActiveNodes()
            .Where(node => node.Tag == Tags.Money)
            .MinBy(node => bot.DistanceTo(node.Position))!;
        // Taken before the walk, since the money is paid on the way. With 100 before and a bundle
        // of 25, the screen must show both "+25$" and "$125".
        int before = Wallet.Balance;
        bot.WalkTo(money.Position, within: 0.1f, until: () => !money.Active);
        bot.Wait(0.25f);
        bot.Shot("money");
        int worth = bot.Player.how_much_person_can_pay;
        bot.Expect("the bundle pays once", Wallet.Balance == before + worth);
        bot.Expect(
            "the gain and the balance show",
            ScreenReader.Shows($"+{worth}$") && ScreenReader.Shows($"${before + worth}")
        );
    }

    private static void JumpAndCrouch(Bot bot)
    {
        var character = bot.Player.tp_character;
        bot.Wait(0.5f);
        // The heights below are measured from here, after half a second to settle, not from zero.
        float ground = bot.Position.Y;

        // The button has to have been released once.
        bot.Tap(Key.Space);
        bot.Wait(0.1f);
        bot.Tap(Key.Space);
        bot.Until("the hero is in the air", () => bot.Position.Y > ground + 1.2f, seconds: 1f);
        bot.Shot("jump");
        // Needs both the character's own grounded flag and his real height, so neither alone can
        // pass for a landing.
        bot.Until("he has landed", () => character.m_IsGrounded && bot.Position.Y < ground + 0.05f, seconds: 2f);

        bot.Hold(Key.C);
        bot.Wait(0.8f);
        bot.Shot("crouch");
        bot.Expect("he crouches", character.m_Crouching && bot.Player.m_Animator[Bone.Head].Position.Y < ground + 1.3f);
        bot.Release(Key.C);
        bot.Until("he stands again", () => !character.m_Crouching);
    }

    /// <summary>Up and down the stretch of pavement between the money and the start.</summary>
    private static void CompareGaits(Bot bot, Vector3 start)
    {
        // The hero still stands where the money lay. He walks from here to the start, sprints
        // back, and does the Flash run towards the start again.
        var turningPoint = bot.Position;
        float walk = TopSpeed(bot, start, Key.W, "walk");
        float sprint = TopSpeed(bot, turningPoint, Key.Shift, "sprint");
        // The sprint is held against the measured walk: at 4 m/s walking, it must be above 5.6.
        bot.Expect(
            $"a sprint ({sprint} m/s) is much faster than a walk ({walk} m/s)",
            walk > 3f && sprint > walk * 1.4f
        );
        bot.Expect("it costs stamina", bot.Player.player_stamina < 100f);

        float flash = TopSpeed(bot, start, Key.Q, "flash");
        bot.Expect($"the Flash run ({flash} m/s of game time) is faster still", flash > sprint * 2f);
        // Holds only because TopSpeed has released the key and waited 0.6 seconds before
        // returning.
        bot.Expect("time runs normally afterwards", Clock.Scale == 1f && Clock.Step == Clock.NormalStep);
    }

    private static float TopSpeed(Bot bot, Vector3 towards, Key key, string moment)
    {
        bot.Face(towards);
        float top = 0f;
        bot.Hold(key);
        // The condition is never true, so the full 1.6 seconds are run and the highest flat speed
        // is kept; height changes do not count.
        bot.Within(1.6f, () => false, meanwhile: () => top = MathF.Max(top, bot.Player.rb.Velocity.Flat.Length()));
        // Checked while the key is still down, as the slowed time belongs to the Flash run itself.
        bot.Expect("only the Flash run slows time", Clock.Scale == (key == Key.Q ? 0.25f : 1f));
        bot.Shot(moment);
        bot.Release(key);
        bot.Wait(0.6f);
        return top;
    }

    private static void CrossAKerb(Bot bot)
    {
        // The bay lies on the road side of the spawn point, so going to a spot 7 m forward of it
        // and then to the spawn pose crosses the kerb both ways.
        var spawn = Places.SpawnPoints.MinBy(point => bot.DistanceTo(point.Pose.Position))!;
        bot.WalkTo(spawn.Bay.ToWorld(Vector3.Forward * 7f), within: 0.5f);
        bot.Wait(0.3f);
        bot.Expect("he has stepped down into the road", bot.Position.Y < 0.03f);
        bot.WalkTo(spawn.Pose.Position, within: 0.3f);
        bot.Wait(0.3f);
        // Compared with the city plan's own kerb height, to within 3 cm.
        bot.Expect("he has stepped up onto the pavement", MathF.Abs(bot.Position.Y - CityPlan.KerbHeight) < 0.03f);
    }

    private static void TourTheDistricts(Bot bot)
    {
        var left = Places.SpawnPoints.ToList();
        // Goes to the nearest place left each time; MinBy returns null once the list is empty, and
        // the loop ends.
        while (left.MinBy(point => bot.DistanceTo(point.Pose.Position)) is { } next)
        {
            left.Remove(next);
            bot.WalkTo(next.Pose.Position, within: 2f, sprint: true);
            bot.Expect($"he is in {next.District}", CityPlan.DistrictAt(bot.Position) == next.District);
            bot.Shot(next.District.ToString().ToLowerInvariant());
        }
    }
}
