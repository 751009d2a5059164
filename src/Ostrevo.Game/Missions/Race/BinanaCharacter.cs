/*
 * Drives the runner from smoothed input and keeps his standing in the race. OnFrame eases the
 * axes, turns and moves the node, reports to BinanaRaceManager, then lets Boost or Run choose the
 * speed, lean and target view that the camera closes in on. BinanaRaceCheckpoint calls
 * UpdateCheckpoint as he crosses a line, which changes the index that the next report sends.
 */
namespace Ostrevo.Game;

/// <summary>The runner who takes the player's place in the race, steered by the raw axes.</summary>
public sealed class BinanaCharacter : Component
{
    private const float BoostedSpeed = 30f;
    private const float RunningSpeed = 5f;

    public int CharacterID;
    /// <summary>
    /// Boost and Run overwrite this after the frame's movement, so a value set elsewhere lasts for
    /// one step at most.
    /// </summary>
    public float moveSpeed = RunningSpeed;
    public float rotationSpeed = 120f;

    /// <summary>Boost mode: faster, with a wider view and a lean into turns.</summary>
    public bool Booster;
    public Camera playerCamera;
    public float normalFOV = 60f;
    public float boostedFOV = 80f;
    public float fovTransitionSpeed = 2f;
    public Label RankText;

    /// <summary>The looks that a race may give the runner, each with its own animation.</summary>
    public Node[] PlayerCharacters = [];
    public float maxTiltAngle = 5f;
    public float tiltSpeed = 5f;
    public float acceleration = 5f;
    public float deceleration = 8f;

    /// <summary>The race's checkpoints, in order.</summary>
    public Node[] Checkpoints = [];

    /// <summary>Of the look that is shown, unless the scene has set one.</summary>
    public Puppeteer? animator;

    private float currentTilt;
    private float targetFOV;
    private float currentFOV;

    public int CurrentCheckpoint { get; private set; }

    public float DistanceFromCheckpoint { get; private set; }

    public float currentHorizontal { get; private set; }

    public float currentVertical { get; private set; }

    /// <summary>Moves a smoothed input toward its raw value, faster when it is let go.</summary>
    public static float Ease(float current, float raw, float acceleration, float deceleration, float delta) =>
        Maths.Approach(current, raw, (raw != 0f ? acceleration : deceleration) * delta);

    public void UpdateCheckpoint()
    {
        // Stops at the last index, so Report can still measure a distance after the final
        // checkpoint.
        if (CurrentCheckpoint < Checkpoints.Length - 1)
            CurrentCheckpoint++;
    }

    protected override void OnStart()
    {
        if (PlayerCharacters.Length > 0)
        {
            var look = Chance.Pick(PlayerCharacters);
            foreach (var each in PlayerCharacters)
                each.Active = each == look;
            animator ??= look.FindBelow<Puppeteer>();
        }
        targetFOV = normalFOV;
        currentFOV = playerCamera.FieldOfView;
    }

    protected override void OnFrame()
    {
        float delta = Clock.Delta;
        // At an acceleration of 5, a frame of 0.02 s moves the input by at most 0.1, so full input
        // takes about 0.2 s.
        currentHorizontal = Ease(currentHorizontal, Keys.Horizontal, acceleration, deceleration, delta);
        currentVertical = Ease(currentVertical, Keys.Vertical, acceleration, deceleration, delta);
        Node.Turn(0f, currentHorizontal * rotationSpeed * delta, 0f);
        Node.Position += Node.Forward * (currentVertical * moveSpeed * delta);

        Report();
        if (Booster)
            Boost(delta);
        else
            Run(delta);
        // The step shrinks with the gap: from 60 to 80 at speed 2, a frame of 0.02 s adds 0.8
        // degrees, and later frames less.
        currentFOV = Maths.Approach(
            currentFOV,
            targetFOV,
            fovTransitionSpeed * delta * MathF.Abs(targetFOV - currentFOV)
        );
        playerCamera.FieldOfView = currentFOV;
    }

    private void Report()
    {
        if (CurrentCheckpoint >= Checkpoints.Length)
            return;
        DistanceFromCheckpoint = Vector3.Distance(Node.Position, Checkpoints[CurrentCheckpoint].Position);
        if (BinanaRaceManager.instance is not { } race)
            return;
        // The report must come before the rank is read, since a runner who has not reported ranks
        // -1.
        race.CheckPlayerPosition(CharacterID, CurrentCheckpoint, DistanceFromCheckpoint);
        RankText.Text = race.GetPlayerRank(CharacterID).ToString();
    }

    private void Boost(float delta)
    {
        animator?.Set(AnimParameters.Walk, 0f);
        moveSpeed = BoostedSpeed;
        // Reversing widens the view too; with the default angles, half input aims for 70 degrees.
        targetFOV = normalFOV + (boostedFOV - normalFOV) * MathF.Min(MathF.Abs(currentVertical), 1f);
        // The lean is opposite in sign to the turn. The clamp keeps a long frame from carrying it
        // past its goal.
        currentTilt = float.Lerp(currentTilt, -currentHorizontal * maxTiltAngle, Math.Clamp(tiltSpeed * delta, 0f, 1f));
        Node.Rotation = Quaternion.FromAngles(0f, Node.Angles.Y, currentTilt);
    }

    private void Run(float delta)
    {
        animator?.Set(AnimParameters.Walk, MathF.Abs(currentVertical) + MathF.Abs(currentHorizontal));
        moveSpeed = RunningSpeed;
        targetFOV = normalFOV;
        var angles = Node.Angles;
        // The blend only creeps toward zero, so a lean of 0.1 degrees or less is drawn as upright.
        if (MathF.Abs(currentTilt) > 0.1f)
        {
            currentTilt = float.Lerp(currentTilt, 0f, Math.Clamp(tiltSpeed * delta, 0f, 1f));
            Node.Rotation = Quaternion.FromAngles(angles.X, angles.Y, currentTilt);
        }
        else
            Node.Rotation = Quaternion.FromAngles(angles.X, angles.Y, 0f);
    }
}
