/*
 * Runs a timing game whose progress goes from 0 to 100. MoveMarker works in steps of one frame: it
 * moves the marker, re-arms the hit test and eases the gauge. CheckBar judges a press by where the
 * marker stands and hands it to Hit or Miss, which alter the progress and pass it on through
 * RefreshGauge. At 100 CompleteInstallation stops the marker, after which CheckBar ignores
 * presses.
 */
using System.Globalization;

namespace Ostrevo.Game;

// The installation: a marker runs to and fro along a track, and each stop inside the shrinking zone installs a tenth.
public sealed partial class RobotConfiguration
{
    private const float FlashSeconds = 0.3f;
    private const float GlowAtFull = 3f;
    private const float InstallSpinSeconds = 2f;
    private const float MissCost = 10f;

    private static readonly Colour HitFlash = new(0f, 1f, 0f);
    private static readonly Colour MissFlash = new(1f, 0f, 0f);

    public Widget movingBar;
    public Widget barContainer;
    public Widget targetZone;
    public float speed = 200f;
    public Button stopButton;
    public Label resultText;
    public float shrinkAmount = 30f;
    public float minTargetWidth = 60f;
    public Image fillerImage;
    public Label progressText;
    public float fillSpeed = 5f;
    public int progressPerClick = 10;
    public Node Installing;
    public Node InstallationComplete;
    public Sound? InstallValueAdded;
    public Sound? InstallValueReject;
    public Sound? BodyPartMS;
    public SoundSource? audioSource;
    public Colour emissionColor = Colour.White;
    public SkinnedMeshView? _skinnedRenderer;

    private Image? zoneImage;

    // The zone's own colour, kept by the first of overlapping flashes so that the last one ends on it.
    private Colour? unflashed;
    /// <summary>
    /// Counts the flashes still showing. With a hit at 0 s and a miss at 0.1 s, the first ends at
    /// 0.3 s and leaves the colour alone; the second ends at 0.4 s and restores it.
    /// </summary>
    private int flashes;

    public float _currentProgress { get; private set; }

    public float targetFillAmount { get; private set; }

    public bool isMoving { get; private set; } = true;

    public float direction { get; private set; } = 1f;

    /// <summary>
    /// Cleared by a hit and set again once the marker is outside the zone, so one pass cannot score
    /// twice. A press in between is ignored and costs nothing.
    /// </summary>
    public bool _canRegisterHit { get; private set; } = true;

    public void CheckBar()
    {
        if (!isMoving || !_canRegisterHit)
            return;
        // The zone's offset is its centre, and both edges count as hits: an offset of 50 and a
        // width of 100 accept 0 to 100.
        float x = movingBar.Offset.X;
        float half = targetZone.Size.X / 2f;
        float zone = targetZone.Offset.X;
        if (x >= zone - half && x <= zone + half)
            Hit();
        else
            Miss();
    }

    public void BeginInteractiveInstallation() => RefreshGauge();

    /// <summary>
    /// The floor keeps the zone hittable: at the default values a width of 80 goes to 60, not 50.
    /// </summary>
    public void ShrinkTargetZone() =>
        targetZone.Size = targetZone.Size with { X = MathF.Max(targetZone.Size.X - shrinkAmount, minTargetWidth) };

    /// <summary>
    /// Progress below the cost is left as it is, so it cannot turn negative: 30 falls to 20, while
    /// 5 stays 5.
    /// </summary>
    public void MinusInstallationProgress()
    {
        if (_currentProgress < MissCost)
            return;
        _currentProgress -= MissCost;
        RefreshGauge();
    }

    public void CompleteInstallation()
    {
        progressText.Text = "Installation Complete!";
        Installing.Active = false;
        isMoving = false;
        var node = PlayerCharging;
        node.StopTweens();
        // Three spins of 2 s each run in turn. The last ends on -720, which faces the same way as
        // 0, so the callback sets the final yaw of -180 itself.
        new Sequence(node)
            .Then(Spin(node, -180f))
            .Then(Spin(node, -360f))
            .Then(Spin(node, -720f))
            .OnComplete(() =>
            {
                node.LocalRotation = Quaternion.FromYaw(-180f);
                InstallationComplete.Active = true;
            });
    }

    /// <summary>
    /// Yaw is tweened as a plain number because, as rotations, -360 and -720 equal no turn at all.
    /// Pitch and roll are held at zero.
    /// </summary>
    private static Tween Spin(Node node, float yaw) =>
        node.TweenVector(
                () => new Vector3(0f, node.LocalAngles.Y, 0f),
                angles => node.LocalRotation = Quaternion.FromAngles(angles),
                new Vector3(0f, yaw, 0f),
                InstallSpinSeconds
            )
            .Eased(Ease.Linear);

    private void Hit()
    {
        _currentProgress = MathF.Min(_currentProgress + progressPerClick, 100f);
        RefreshGauge();
        // Completion must come after RefreshGauge, which would otherwise overwrite its text with
        // the percentage.
        if (_currentProgress >= 100f)
            CompleteInstallation();
        ShrinkTargetZone();
        SetGlow(_currentProgress / 100f);
        resultText.Text = "+10%";
        Run(Flash(HitFlash));
        Play(InstallValueAdded);
        _canRegisterHit = false;
    }

    private void Miss()
    {
        resultText.Text = "Miss!";
        MinusInstallationProgress();
        Run(Flash(MissFlash));
        Play(InstallValueReject);
    }

    private void MoveMarker()
    {
        if (isMoving)
        {
            float x = movingBar.Offset.X + direction * speed * Clock.Delta;
            float half = (barContainer.Size.X - movingBar.Size.X) / 2f;
            // Half the free track is the limit on either side: a container of 400 and a marker of
            // 20 give 190. Clamping puts the marker back on the edge, so that the next frame
            // doesn't reverse it again. The marker must not be wider than the container, since
            // Math.Clamp throws when its limits cross.
            if (MathF.Abs(x) > half)
            {
                direction = -direction;
                x = Math.Clamp(x, -half, half);
            }
            movingBar.Offset = movingBar.Offset with { X = x };
        }
        if (!_canRegisterHit)
        {
            // The zone has already shrunk by now. A hit at 40 in a zone 100 wide leaves a half
            // width of 35, so the marker is outside at once and can be judged again.
            float x = movingBar.Offset.X;
            float half = targetZone.Size.X / 2f;
            if (x < targetZone.Offset.X - half || x > targetZone.Offset.X + half)
                _canRegisterHit = true;
        }
        // Closes a share of the remaining gap each frame, a tenth at speed 5 and a frame of 0.02
        // s. Clamping the share to 1 stops a long frame from overshooting.
        if (MathF.Abs(fillerImage.Amount - targetFillAmount) > 0.001f)
            fillerImage.Amount += (targetFillAmount - fillerImage.Amount) * Maths.Clamp01(Clock.Delta * fillSpeed);
    }

    private void RefreshGauge()
    {
        targetFillAmount = _currentProgress / 100f;
        progressText.Text = $"Installing... {_currentProgress.ToString(CultureInfo.InvariantCulture)}%";
    }

    private IEnumerator<Wait> Flash(Colour colour)
    {
        zoneImage ??= targetZone.Node.Get<Image>();
        unflashed ??= zoneImage.Colour;
        flashes++;
        zoneImage.Colour = colour;
        yield return Wait.Seconds(FlashSeconds);
        flashes--;
        if (flashes > 0)
            yield break;
        zoneImage.Colour = unflashed.Value;
        unflashed = null;
    }

    /// <summary>
    /// Emission grows in a straight line with progress: 0.4 gives 1.2 times emissionColor, and 1
    /// gives three times.
    /// </summary>
    private void SetGlow(float value)
    {
        if (_skinnedRenderer is null)
            return;
        _skinnedRenderer.OwnMaterial.Emission = emissionColor * (GlowAtFull * Maths.Clamp01(value));
    }

    private void Play(Sound? clip)
    {
        if (clip is not null)
            audioSource?.PlayOnce(clip);
    }
}
