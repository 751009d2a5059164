namespace Ostrevo.Playtest;

/// <summary>
/// The most that the game asks of a frame: full pools, five stars and a fight in the middle of town. Unlike a
/// playthrough it sets things up by hand, and keeps the hero on his feet.
/// </summary>
internal sealed class BusyDowntown
{
    private const float GatheringSeconds = 30f;
    private const int TimedFrames = 3000;

    // The hero attacks for two seconds in every three.
    private const int RoundFrames = 180;
    private const int AttackFrames = 120;

    private readonly TestGame game;
    private readonly Player_Tps_Controller player = Player_Tps_Controller.tps_controller!;
    private readonly AI_Manager population = AI_Manager.ai_manager_singleton!;
    private int frame;

    public BusyDowntown(TestGame game)
    {
        this.game = game;
        player.Node.Pose = Start = Places.SpawnPoints.First(spawn => spawn.District == District.Downtown).Pose;
        game.Seconds(2f);
        population.star_change_fourth();
        for (int i = 0; i < GatheringSeconds / TestGame.FrameTime; i++)
        {
            if (i == GatheringSeconds / 2f / TestGame.FrameTime)
                population.star_change_fifth();
            Play();
        }
        population.star_change_fifth();
    }

    /// <summary>Where the hero is put, and the fight begins.</summary>
    public Pose Start { get; }

    public void Measure(Tally figures)
    {
        var times = new List<double>(TimedFrames);
        var people = new List<EnemySubscribe>(capacity: 100);
        var play = Play;
        var (solver, bytes, crowd) = (Physics.SolverTime, GC.GetAllocatedBytesForCurrentThread(), 0);
        while (times.Count < TimedFrames)
        {
            times.Add(BenchVerb.Time(play));
            crowd += Scenes.FindAll(into: people).Count;
        }
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;

        times.Sort();
        figures.Add("people", (double)crowd / TimedFrames);
        figures.Add("frame_ms_p50", times[TimedFrames / 2]);
        figures.Add("frame_ms_p99", times[TimedFrames * 99 / 100]);
        figures.Add("solver_ms", (Physics.SolverTime - solver).TotalMilliseconds / TimedFrames);
        figures.Add("bytes_per_frame", bytes / TimedFrames);
    }

    public void Play()
    {
        player.player_health = player.default_saved_health;
        player.player_stamina = player.default_saved_stamina;
        AI_Manager.timer_decrement_police_stars = GatheringSeconds;
        if (frame % RoundFrames == 0)
            InputQueue.Press(Key.MouseLeft);
        else if (frame % RoundFrames == AttackFrames)
            InputQueue.Release(Key.MouseLeft);
        frame++;
        game.Frame();
    }
}
