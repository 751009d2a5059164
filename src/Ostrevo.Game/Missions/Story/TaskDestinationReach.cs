namespace Ostrevo.Game;

/// <summary>The trigger that ends a mission's destination step. Its two flags say who may end it; with neither, anyone.</summary>
public sealed class TaskDestinationReach : Component
{
    private const float NoticeRestSeconds = 5f;

    public bool Player;
    public bool Car;

    /// <summary>Whether a car that ends the step becomes the hub's <see cref="GameplayManager.PlayerCar"/>.</summary>
    public bool CheckTriggerCar;
    public SoundSource? CheckpointSound;

    /// <summary>On arrival, and whenever a sticky bomb comes in.</summary>
    public EventList OnTriggerEnterEvent = [];

    private bool Once;

    /// <summary>The mission that waits for this destination, until it has been reached.</summary>
    public Task? CurrentTask { get; set; }

    private static GameplayManager Hub => GameplayManager.Current;

    protected override void OnTriggerEnter(Collider other)
    {
        if (CurrentTask is { } task && Node.ActiveInScene && Admits(other))
            Arrive(task, other);
        else if (other.Tag == Tags.StickyBomb)
            OnTriggerEnterEvent.Invoke();
        else if (Player && !Car && other.Tag == Tags.Car && IsPlayers(other) && !Once)
        {
            Once = true;
            Hub.OpenTriggerPanel();
            After(NoticeRestSeconds, FalseOnceBool);
        }
    }

    // At the wheel the player's root is his car.
    private static bool IsPlayers(Collider other) => other.Node.Root == Hub.player.Root;

    private bool Admits(Collider other) =>
        (Car, Player) switch
        {
            (true, true) => other.Tag is Tags.Player or Node.Untagged && IsPlayers(other) && !IsBetweenSeats,
            (true, false) => other.Tag == Tags.Car,
            (false, true) => other.Tag == Tags.Player && other.Node == Hub.player,
            _ => true,
        };

    private static bool IsBetweenSeats => Hub.playerTpsController is { Drive: true, IsSeated: false };

    private void Arrive(Task task, Collider other)
    {
        CurrentTask = null;
        if (Car && Player)
            Hub.PutCarAway(other.Node.Root);
        else if (Car && CheckTriggerCar)
            Hub.PlayerCar = other.Node;
        CheckpointSound?.Play();
        task.CheckNextTask();
        OnTriggerEnterEvent.Invoke();
    }

    private void FalseOnceBool() => Once = false;
}
