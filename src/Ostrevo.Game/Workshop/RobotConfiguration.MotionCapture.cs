/*
 * Swings the robot's bones and keeps a tally of seven captured parts. The numbered-mark buttons
 * end in Tick, which counts a mark once and starts the closing messages at the seventh. Limb
 * movements go through Limb, which allows one Swing per bone, while the head has its own routine
 * and slot. Both turn bones with TurnTo, measured from the rotations that RecordDefaultRotations
 * stored, so that method has to run while the robot is at rest and before the first movement.
 */
using System.Globalization;

namespace Ostrevo.Game;

// The motion capture: each body-part button moves that part of the robot and ticks its mark, seven in all.
public sealed partial class RobotConfiguration
{
    private const float LimbLeadIn = 1f;
    private const float CapturedMessageSeconds = 3f;

    // Marks by index: head, left leg, right leg, left arm, right arm, left hand, right hand.
    private const int HeadMark = 0;
    private const int LeftLegMark = 1;
    private const int RightLegMark = 2;
    private const int LeftArmMark = 3;
    private const int RightArmMark = 4;
    private const int LeftHandMark = 5;
    private const int RightHandMark = 6;

    /// <summary>
    /// Read here for its length, the total of seven. Its order differs from that of the marks:
    /// index 1 is the left arm here but the left leg there, so don't use it to name a mark.
    /// </summary>
    private static readonly string[] _bodyParts =
    [
        "Head",
        "LeftArm",
        "RightArm",
        "LeftLeg",
        "RightLeg",
        "LeftHand",
        "RightHand",
    ];

    /// <summary>
    /// Needs seven nodes in the order of the mark constants. With fewer, Tick ignores the missing
    /// indices, the count stays short of seven and NextBtn is not shown.
    /// </summary>
    public Node[] bodyPartCheckmarks = [];
    public Label motionCaptureStatusText;
    public Node NextBtn;
    public Node? headBone;
    public Node? leftArmBone;
    public Node? rightArmBone;
    public Node? leftLegBone;
    public Node? rightLegBone;
    public Node? leftForearmBone;
    public Node? rightForearmBone;
    public Node? leftHandBone;
    public Node? rightHandBone;
    public float moveDuration = 0.5f;
    /// <summary>
    /// Despite its name this angle goes into the second component, the yaw, so it turns the head
    /// from side to side.
    /// </summary>
    public float maxXAngle = 30f;
    public float maxZAngle = 20f;
    public float pauseBetween = 0.2f;
    public float initialDelay = 1f;
    public float armMoveDuration = 0.4f;
    public float armMaxAngle = 45f;
    public float armPauseBetween = 0.15f;
    public float legMoveDuration = 0.3f;
    public float legMaxAngle = 35f;
    public float legPauseBetween = 0.1f;
    public float forearmMoveDuration = 0.25f;
    public float forearmMaxAngle = 60f;
    public float forearmPauseBetween = 0.1f;
    public float handMoveDuration = 0.2f;
    public float handMaxAngle = 90f;
    public float handPauseBetween = 0.05f;

    private readonly Dictionary<Node, Quaternion> defaultRotations = [];
    /// <summary>
    /// The latest swing of each bone, kept so that a new one can stop it. Keying by bone lets
    /// different limbs move at the same time.
    /// </summary>
    private readonly Dictionary<Node, Routine> boneRoutines = [];
    private Routine? headRoutine;

    public int _capturedCount { get; private set; }

    /// <summary>
    /// Set after the first head shake has waited out initialDelay; later shakes start at once. A
    /// shake stopped during that wait leaves it false, so the next one waits again.
    /// </summary>
    public bool _hasDelayed { get; private set; }

    public void InitializeMotionCapture() => ResetMotionCapture();

    /// <summary>
    /// Clears the marks, the count and the status line; bones and their stored rotations are left
    /// alone.
    /// </summary>
    public void ResetMotionCapture()
    {
        foreach (var mark in bodyPartCheckmarks)
            mark.Active = false;
        _capturedCount = 0;
        motionCaptureStatusText.Text = $"Motion Capture: 0/{_bodyParts.Length}";
    }

    /// <summary>
    /// The Capture methods tick a mark without moving anything, while the Do methods below move
    /// bones.
    /// </summary>
    public void CaptureHeadMotion() => Tick(HeadMark);

    public void CaptureLeftLegMotion() => Tick(LeftLegMark);

    public void CaptureRightLegMotion() => Tick(RightLegMark);

    public void CaptureLeftArmMotion() => Tick(LeftArmMark);

    public void CaptureRightArmMotion() => Tick(RightArmMark);

    public void CaptureLeftHandMotion() => Tick(LeftHandMark);

    public void CaptureRightHandMotion() => Tick(RightHandMark);

    public void DoHeadAnimation()
    {
        // The old shake is stopped first, or two routines would turn the same bone. The head is
        // ticked at once, unlike the limbs, which wait for their lead-in.
        headRoutine?.Stop();
        Tick(HeadMark);
        if (headBone is { } bone)
            headRoutine = Run(ShakeHead(bone));
    }

    public void DoLeftArmAnimation() => Run(AfterLeadIn(LeftArmMark, () => Arm(leftArmBone)));

    public void DoRightArmAnimation() => Run(AfterLeadIn(RightArmMark, () => Arm(rightArmBone)));

    public void DoLeftLegAnimation() =>
        Run(AfterLeadIn(LeftLegMark, () => Leg(leftLegBone, new Vector3(0f, -legMaxAngle, 0f))));

    public void DoRightLegAnimation() =>
        Run(AfterLeadIn(RightLegMark, () => Leg(rightLegBone, new Vector3(0f, legMaxAngle, 0f))));

    public void DoLeftHandAnimation() => Run(AfterLeadIn(LeftHandMark, () => Hand(leftHandBone)));

    public void DoRightHandAnimation() => Run(AfterLeadIn(RightHandMark, () => Hand(rightHandBone)));

    /// <summary>
    /// Kicks, the side step and the forearm moves start without a lead-in and tick no mark.
    /// </summary>
    public void DoLeftLegKick() => Leg(leftLegBone, new Vector3(0f, 0f, -legMaxAngle));

    public void DoRightLegKick() => Leg(rightLegBone, new Vector3(0f, 0f, -legMaxAngle));

    public void DoLegsSideStep()
    {
        Leg(leftLegBone, new Vector3(0f, -legMaxAngle, 0f));
        Leg(rightLegBone, new Vector3(0f, legMaxAngle, 0f));
    }

    public void DoLeftForearmAnimation() => Forearm(leftForearmBone);

    public void DoRightForearmAnimation() => Forearm(rightForearmBone);

    private void RecordDefaultRotations()
    {
        Node?[] bones =
        [
            headBone,
            leftArmBone,
            rightArmBone,
            leftLegBone,
            rightLegBone,
            leftForearmBone,
            rightForearmBone,
            leftHandBone,
            rightHandBone,
        ];
        foreach (var bone in bones)
        {
            // Bones left unset are skipped. Recording again overwrites the stored rotation, so
            // doing it in the middle of a swing would make the swung position the new rest.
            if (bone is not null)
                defaultRotations[bone] = bone.LocalRotation;
        }
    }

    /// <summary>Ticks a mark by its index; one out of range or already shown changes nothing.</summary>
    private void Tick(int index)
    {
        if (index < 0 || index >= bodyPartCheckmarks.Length || bodyPartCheckmarks[index].Active)
            return;
        bodyPartCheckmarks[index].Active = true;
        // The Active test above keeps repeats out, so the count equals the number of different
        // marks ticked since the last reset.
        _capturedCount++;
        motionCaptureStatusText.Text = $"Motion Capture: {_capturedCount}/{_bodyParts.Length}";
        if (_capturedCount == _bodyParts.Length)
        {
            motionCaptureStatusText.Text = "All Motions Captured!";
            Run(Captured());
        }
    }

    private IEnumerator<Wait> Captured()
    {
        motionCaptureStatusText.Text = "All Motions Captured Successfully!";
        yield return Wait.Seconds(CapturedMessageSeconds);
        motionCaptureStatusText.Text = "Motion Capture Complete!";
        NextBtn.Active = true;
    }

    /// <summary>
    /// Waits one second, then ticks and moves. Each press has its own wait: presses at 0 s and 0.4
    /// s start the swing at 1 s and restart it at 1.4 s, with the mark counted once. The tick
    /// doesn't depend on the bone, so a part whose bone is unset still counts.
    /// </summary>
    private IEnumerator<Wait> AfterLeadIn(int mark, Action animate)
    {
        yield return Wait.Seconds(LimbLeadIn);
        Tick(mark);
        animate();
    }

    private void Arm(Node? bone) =>
        Limb(
            bone,
            new Vector3(-armMaxAngle, 0f, 0f),
            new Vector3(armMaxAngle, 0f, 0f),
            armMoveDuration,
            armPauseBetween
        );

    /// <summary>
    /// The second target is zero, so a leg goes out and straight back; the third turn of Swing then
    /// holds it at rest.
    /// </summary>
    private void Leg(Node? bone, Vector3 start) => Limb(bone, start, Vector3.Zero, legMoveDuration, legPauseBetween);

    private void Hand(Node? bone) =>
        Limb(
            bone,
            new Vector3(0f, 0f, -handMaxAngle),
            new Vector3(0f, 0f, handMaxAngle),
            handMoveDuration,
            handPauseBetween
        );

    private void Forearm(Node? bone) =>
        Limb(
            bone,
            new Vector3(0f, 0f, -forearmMaxAngle),
            new Vector3(0f, 0f, forearmMaxAngle),
            forearmMoveDuration,
            forearmPauseBetween
        );

    private void Limb(Node? bone, Vector3 start, Vector3 end, float seconds, float pause)
    {
        if (bone is null)
            return;
        // A bone may have one writer. Stopping the old swing halfway is smooth, since TurnTo
        // starts from wherever the bone is.
        if (boneRoutines.TryGetValue(bone, out var running))
            running.Stop();
        if (BodyPartMS is { } clip)
            audioSource?.PlayOnce(clip);
        boneRoutines[bone] = Run(Swing(bone, start, end, seconds, pause));
    }

    /// <summary>
    /// Three turns with two pauses: out, across and home. With the arm's defaults that is 3 × 0.4 +
    /// 2 × 0.15 = 1.5 s. The inner waits are passed on one by one because TurnTo is a plain
    /// sequence, not a routine of its own.
    /// </summary>
    private IEnumerator<Wait> Swing(Node bone, Vector3 start, Vector3 end, float seconds, float pause)
    {
        foreach (var wait in TurnTo(bone, start, seconds))
            yield return wait;
        yield return Wait.Seconds(pause);
        foreach (var wait in TurnTo(bone, end, seconds))
            yield return wait;
        yield return Wait.Seconds(pause);
        foreach (var wait in TurnTo(bone, Vector3.Zero, seconds))
            yield return wait;
    }

    private IEnumerator<Wait> ShakeHead(Node bone)
    {
        if (!_hasDelayed)
        {
            yield return Wait.Seconds(initialDelay);
            _hasDelayed = true;
        }
        Vector3[] turns =
        [
            new(0f, -maxXAngle, 0f),
            new(0f, maxXAngle, 0f),
            new(0f, 0f, maxZAngle),
            new(0f, 0f, -maxZAngle),
            Vector3.Zero,
        ];
        for (int i = 0; i < turns.Length; i++)
        {
            foreach (var wait in TurnTo(bone, turns[i], moveDuration))
                yield return wait;
            // The last turn brings the head home and needs neither sound nor pause, so a shake
            // lasts 5 × 0.5 + 4 × 0.2 = 3.3 s at the default values.
            if (i == turns.Length - 1)
                break;
            if (BodyPartMS is { } clip)
                audioSource?.PlayOnce(clip);
            yield return Wait.Seconds(pauseBetween);
        }
    }

    private IEnumerable<Wait> TurnTo(Node bone, Vector3 offset, float seconds)
    {
        var from = bone.LocalRotation;
        // Offsets count from the stored rest rotation, not from the present one, so they don't add
        // up: -45 followed by 45 ends 45 past rest. A bone with no stored rotation is measured
        // from identity.
        var goal = defaultRotations.GetValueOrDefault(bone, Quaternion.Identity) * Quaternion.FromAngles(offset);
        for (float elapsed = 0f; elapsed < seconds; )
        {
            yield return Wait.NextFrame;
            elapsed += Clock.Delta;
            bone.LocalRotation = Quaternion.Slerp(from, goal, MathF.Min(elapsed / seconds, 1f));
        }
        // Lands exactly on the goal, also when seconds is zero and the loop is skipped.
        bone.LocalRotation = goal;
    }
}
