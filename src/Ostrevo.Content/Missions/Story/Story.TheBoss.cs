/*
 * Stages the finale: a timed drive to the beach, the boss's entrance, a talk, the fight and a
 * closing shot of the city. The boss exists twice at the same mark, first as the talking figure
 * from AddBoss and then as an enemy, so the figure is hidden just before the fight. AddEntrance
 * queues steps of its own, so it has to be called between the walk to the boss and the talk. The
 * beach scene is laid out as offsets from Places.Beach.
 */
namespace Ostrevo.Content;

public static partial class Story
{
    /// <summary>Of his run in, and then of a look at him standing.</summary>
    private const float EntranceSeconds = 1.9f;
    /// <summary>
    /// Counted from the start of the same shot, so it must stay above EntranceSeconds: 3.4 less 1.9
    /// leaves 1.5 seconds of him standing.
    /// </summary>
    private const float CutSceneSeconds = 3.4f;
    private const float FinaleSeconds = 4f;

    private static Mission TheBoss(PlayRig rig)
    {
        var mission = new Mission(
            rig,
            StoryTitles.TheBoss,
            "He has come ashore for his diary, with his sword and without his men. Settle it on the sand.",
            cash: 5000,
            Places.SpawnPoints[1].Pose
        );
        var sand = Places.Beach;
        var stand = new Pose(sand + new Vector3(1.5f, 0f, 0f), 270f);
        var (boss, entrance) = AddBoss(mission, stand);
        var mira = mission.Mechanic(new Pose(sand + new Vector3(-9f, 0f, 4f), 90f));
        // Both wait out of sight: the cut-scene switches the boss on, and Mira appears only after
        // the fight.
        mission.AtStart(() => boss.Node.Active = mira.Node.Active = false);
        mission.CarAtStart(CarDesigns.Sports, paint: 1, towards: sand);

        var drive = mission.DriveTo("Drive to the beach", sand + new Vector3(-14f, 0f, 0f), seconds: 150);
        mission.PhoneBefore(drive, "His boat is in. He is on the beach with that sword, and he sent his men home. Go!");
        mission.WalkTo("Walk out to meet him", stand.ToWorld(Vector3.Forward * 4.5f));
        AddEntrance(mission, boss, entrance, stand);
        mission.Talk(
            boss,
            "So you are the toaster that pulled down my tower.",
            "I prefer to be called an appliance.",
            "I built this city. I shall cut you into spare parts and sell them back to her.",
            "She has plenty of spares. Do you?"
        );
        mission.Do(() => boss.Node.Active = false);
        mission.Fight("Defeat the boss", mission.Enemy(Townsfolk.Boss, stand));
        mission.Do(() => mira.Node.Active = true);
        mission.WalkTo("Go to Mira", mira.Node.PointToWorld(Vector3.Forward * 2f));
        mission.Talk(
            mira,
            "You did it! The boss is finished, and TOGA with him.",
            "He left his sword behind. Is it worth anything?",
            "Less than a city that belongs to itself again.",
            "And what does a robot do in a free city?",
            "Whatever he likes. Go on, Kestor. It's all yours."
        );
        var (eye, city) = (sand + new Vector3(-26f, 7f, -22f), sand + new Vector3(30f, 6f, 90f));
        mission.CutScene("Ostrevo is free", new Pose(eye, Quaternion.Facing(city - eye)), FinaleSeconds);
        return mission;
    }

    /// <summary>His figure for the cut-scene and the talk, with his sword and the outline that marks him out.</summary>
    private static (Talker Boss, Puppeteer Moves) AddBoss(Mission mission, Pose stand)
    {
        var plan = Townsfolk.Boss;
        var boss = mission.Person("The boss", plan.Look, Voices.Boss, stand, out var body, TalkingMachine.Arriving);
        boss.Node.LocalScale = new Vector3(plan.Height);
        MeleeModels.Sword.AddTo(HumanRig.AddGrip(body.Skeleton));
        body.View.Node.Add(
            new ComicOutlineController
            {
                outlineColor = Palette.Ink,
                outlineThickness = 0.012f,
                rimColor = Palette.Health,
            }
        );
        boss.Node.Add(new BossCutScene { audioSource = boss.Node.AddSource(), Run = BodySounds.Land });
        return (boss, boss.Node.Get<Puppeteer>());
    }

    /// <summary>He runs in to his mark, to his own music, seen from the side.</summary>
    private static void AddEntrance(Mission mission, Talker boss, Puppeteer moves, Pose stand)
    {
        // Starts him behind his mark by the distance a sprint covers in 1.9 seconds; at 6 m/s,
        // say, that would be 11.4 m.
        var from = stand * new Pose(Vector3.Forward * (-Gaits.Sprint.Speed * EntranceSeconds));
        // From the side, following him in, then taking in both of them.
        var eye = stand.ToWorld(new Vector3(9f, 1.7f, 0f));
        // About midway between the boss and the player, who was sent to a point 4.5 m in front of
        // him.
        var pair = stand.ToWorld(new Vector3(0f, 1.3f, 2.2f));
        var music = mission.Place("Boss music", stand);
        music.Active = false;
        var theme = music.Add(new RunningSound { audioSource = music.AddSource(), clip = Stingers.BossEntrance });
        theme.audioSource.Positional = false;

        // Declared before the call because the during callback captures it; CutScene has returned
        // and filled it by the time the shot plays.
        Node? camera = null;
        camera = mission.CutScene(
            "The boss has come",
            new Pose(eye, Quaternion.Facing(from.Position + Vector3.Up * 1.3f - eye)),
            CutSceneSeconds,
            begin: () =>
            {
                (boss.Node.Active, boss.Node.LocalPose) = (true, from);
                moves.Play(TalkingMachine.Entrance.Name, fade: 0f, restart: true);

                // It plays by itself when first switched on.
                if (music.Active)
                    theme.Runfunc();
                music.Active = true;
            },
            during: shown =>
            {
                // The IsIn test lets the change to Idle be asked for only while he is still in
                // Entrance, not again on later calls.
                if (shown >= EntranceSeconds && moves.IsIn(TalkingMachine.Entrance.Name))
                    moves.Play(StandingClips.Idle.Name, fade: 0.25f);
                var subject = shown < EntranceSeconds ? boss.Node.Position + Vector3.Up * 1.3f : pair;
                // Closes 4 * Delta of the remaining turn each time, about 7% at 60 frames a
                // second, so the view eases across. The clamp keeps a frame longer than 0.25 s
                // from swinging past the subject.
                camera!.LocalRotation = Quaternion.Slerp(
                    camera.LocalRotation,
                    Quaternion.Facing(subject - eye),
                    Maths.Clamp01(4f * Clock.Delta)
                );
            }
        );
        // Sets him exactly on his mark, wherever the run left him, because the talk comes next and
        // the enemy later takes the same pose.
        mission.Do(() => boss.Node.LocalPose = stand);
    }
}
