namespace Ostrevo.Game;

/// <summary>
/// A story mission: a list of steps, run one at a time. Switching its node on begins a run from the first step, and
/// switching it off clears away whatever the run has put on the screen.
/// </summary>
public sealed partial class Task : Component
{
    public new List<TaskOrder> Order = [];
    public int TaskCash;

    /// <summary>The mission leaves the player where he is, and waits for him to go out through a door.</summary>
    public bool DoorInteraction;

    [OnNavigationMesh]
    public Node TaskStartPosition;
    public float StartDelay = 1f;

    private bool[]? holds;
    private bool isUnderWay;

    public int OrderIndex { get; private set; }

    public bool AwaitsDoor { get; private set; }

    /// <summary>The step that has been started, if any.</summary>
    public TaskOrder? Step { get; private set; }

    private static GameplayManager Hub => GameplayManager.Current;

    /// <summary>Starts the step at <see cref="OrderIndex"/>, unless it is under way already.</summary>
    public void StartTask()
    {
        if (!IsRunning || isUnderWay)
            return;
        var (player, step) = (Hub.playerTpsController, Order[OrderIndex]);
        if (player is { Drive: false, ragdoll_script_functionality.ragdolled: false } && !Hub.IsCarPutAway)
            player.rb.IsKinematic = false;
        Hub.DisableSideMission();
        (Step, AwaitsDoor) = (step, false);
        step.Globe?.Active = true;
        if (step.TaskStay)
            return;

        (isUnderWay, Hub.StickyBomb) = (true, step.ActiveStickyBomb);
        if (Hub.PlayerCamera.IsRunning)
            Hub.PlayerCamera.AutomaticAdjustCamera();
        if (step.EnemiesFight)
            EnableEnemies(step);
        else if (step.DriveDestination)
            BeginDrive(step);
        else if (step.TaskEvent)
        {
            step.Event.Invoke();
            if (Step == step)
                CheckNextTask();
        }
        else if (step.Dialogue)
        {
            DialogueIndex = 0;
            Hub.ShowDialogue(step.DummyPlayer);
        }
    }

    /// <summary>Ends the running step and starts the next. After the last, the mission is complete.</summary>
    public void CheckNextTask()
    {
        if (!IsRunning || Step is null)
            return;
        EndStep();
        if (++OrderIndex < Order.Count)
            StartTask();
        else
            Hub.TaskCompleted();
    }

    /// <summary>Sets or clears the running step's hold. The step then begins with <see cref="StartTask"/>.</summary>
    public void ChangeTaskStay(int State) => Step?.TaskStay = State != 0;

    protected override void OnEnable()
    {
        holds ??= [.. Order.Select(step => step.TaskStay)];
        for (int i = 0; i < Order.Count; i++)
            Order[i].TaskStay = holds[i];
        (OrderIndex, AwaitsDoor) = (0, DoorInteraction);
        Hub.StartAfresh();
        if (DoorInteraction)
            return;
        Hub.MovePlayer(TaskStartPosition.Pose);
        After(StartDelay, StartTask);
    }

    // A hero who lies knocked out wins nothing: the step waits until he is back up or has given up.
    protected override void OnFrame()
    {
        if (
            isUnderWay
            && !Hub.playerTpsController.lose_panel.Active
            && (IsFightOver() || Step?.EndsWhen?.Invoke() == true)
        )
            CheckNextTask();
        CountDown();
    }

    /// <summary>Called before the node is switched off; a scene that ends needs no tidying.</summary>
    internal void Abandon()
    {
        EndStep();
        AwaitsDoor = false;
        foreach (var enemy in Order.SelectMany(step => step.Enemy))
            enemy.Enemy.Alive?.Active = false;
        Node.Active = false;
    }

    private void EndStep()
    {
        CancelAll();
        StopRoutines();
        EndDrive();
        Step?.Globe?.Active = false;
        (Step, isUnderWay, enemiesToCome) = (null, false, 0);
    }
}
