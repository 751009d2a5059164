namespace Ostrevo.Game;

/// <summary>
/// Shakes a node about its rest pose, swelling over <see cref="rampUpDuration"/> and dying away over
/// <see cref="shakeDuration"/>. It shakes once when it starts.
/// </summary>
public sealed class BuildingShake : Component
{
    public float shakeDuration = 2f;
    public float shakeMagnitude = 0.7f;

    /// <summary>How many seconds of the shake pass in one second.</summary>
    public float dampingSpeed = 1f;
    public float rampUpDuration = 2f;
    public bool usePerlinNoise = true;
    public float noiseFrequency = 25f;

    /// <summary>Degrees about each axis at full intensity, for the noise.</summary>
    public Vector3 maxRotationShake = new(10f, 10f, 10f);
    public bool affectPosition = true;
    public bool affectRotation = true;
    public bool shakeX = true;
    public bool shakeY = true;
    public bool shakeZ = true;

    // It only trembles on the screen, so it throws its own dice.
    private readonly Dice dice = new(29);
    private Vector3 initialPosition;
    private Quaternion initialRotation;
    private float currentShakeDuration;
    private float currentRampUpTime;

    public bool IsShaking { get; private set; }

    /// <summary>Starts afresh. Only a positive value replaces the length or the strength that is set.</summary>
    public void TriggerShake(float duration, float magnitude)
    {
        if (duration > 0f)
            shakeDuration = duration;
        if (magnitude > 0f)
            shakeMagnitude = magnitude;
        Restart();
    }

    public void TriggerOneShotShake(float duration, float magnitude)
    {
        (shakeDuration, shakeMagnitude) = (duration, magnitude);
        Restart();
    }

    public void StopShake()
    {
        (IsShaking, currentRampUpTime) = (false, 0f);
        if (affectPosition)
            Node.LocalPosition = initialPosition;
        if (affectRotation)
            Node.LocalRotation = initialRotation;
    }

    /// <summary>Rises over the ramp and falls with the time left. A ramp of no length starts at full strength.</summary>
    public float GetIntensityFactor()
    {
        float rising = rampUpDuration > 0f ? Maths.Clamp01(currentRampUpTime / rampUpDuration) : 1f;
        float falling = shakeDuration > 0f ? Maths.Clamp01(currentShakeDuration / shakeDuration) : 0f;
        return shakeMagnitude * rising * falling;
    }

    public void StoreInitialTransform() =>
        (initialPosition, initialRotation) = (Node.LocalPosition, Node.LocalRotation);

    protected override void OnCreate() => StoreInitialTransform();

    protected override void OnStart() => Restart();

    protected override void OnFrame()
    {
        if (!IsShaking)
            return;
        if (currentShakeDuration <= 0f)
        {
            StopShake();
            return;
        }
        currentRampUpTime = MathF.Min(currentRampUpTime + Clock.Delta, MathF.Max(rampUpDuration, 0f));
        Apply(GetIntensityFactor());
        currentShakeDuration -= Clock.Delta * dampingSpeed;
    }

    private void Restart() => (currentRampUpTime, currentShakeDuration, IsShaking) = (0f, shakeDuration, true);

    private void Apply(float intensity)
    {
        Vector3 position,
            angles;
        if (usePerlinNoise)
        {
            float t = Clock.Now * noiseFrequency;
            var noise = new Vector3(Noise.Perlin(t, 0f), Noise.Perlin(0f, t), Noise.Perlin(t, t)) * 2f - Vector3.One;
            position = Axes(noise) * intensity;
            angles = Axes(noise) * maxRotationShake * intensity;
        }
        else
        {
            position = Axes(dice.InSphere()) * intensity;
            angles = position * 2f;
        }
        if (affectPosition)
            Node.LocalPosition = initialPosition + position;
        if (affectRotation && maxRotationShake != Vector3.Zero)
            Node.LocalRotation = initialRotation * Quaternion.FromAngles(angles);
    }

    private Vector3 Axes(Vector3 offset) => new(shakeX ? offset.X : 0f, shakeY ? offset.Y : 0f, shakeZ ? offset.Z : 0f);
}
