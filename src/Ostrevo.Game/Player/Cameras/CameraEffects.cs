namespace Ostrevo.Game;

/// <summary>Wobbles and shakes the camera about the local pose that it started in.</summary>
public sealed class CameraEffects : Component
{
    private const float DegreesPerMetre = 10f;

    public float wobbleAmplitude = 0.5f;
    public float wobbleFrequency = 1f;
    public float shakeDecaySpeed = 2f;

    private Vector3 initialPosition;
    private Vector3 initialRotation;
    private float currentShakeIntensity;
    private float shakeTimeRemaining;

    public bool wobbleActive { get; set; }

    public bool shakeActive => shakeTimeRemaining > 0f;

    /// <summary>Replaces a shake that is running.</summary>
    public void TriggerShake(float intensity, float duration) =>
        (currentShakeIntensity, shakeTimeRemaining) = (intensity, duration);

    public void CameraShake() => TriggerShake(0.15f, 0.3f);

    public void ToggleWobble(bool on) => wobbleActive = on;

    protected override void OnStart() => (initialPosition, initialRotation) = (Node.LocalPosition, Node.LocalAngles);

    protected override void OnFrame()
    {
        var offset = Vector3.Zero;
        if (wobbleActive)
        {
            float time = Clock.Now * wobbleFrequency;
            offset +=
                new Vector3(2f * Noise.Perlin(time, 0f) - 1f, 2f * Noise.Perlin(0f, time) - 1f, 0f) * wobbleAmplitude;
        }

        // In frozen time a shake would never run out, and the picture would tremble behind the panel.
        if (shakeActive && Clock.Delta > 0f)
        {
            offset += new Vector3(Chance.Between(-1f, 1f), Chance.Between(-1f, 1f), 0f) * currentShakeIntensity;
            shakeTimeRemaining -= Clock.Delta;
            currentShakeIntensity = Maths.Mix(currentShakeIntensity, 0f, Clock.Delta * shakeDecaySpeed);
        }
        Node.LocalPosition = initialPosition + offset;
        Node.LocalAngles = initialRotation + offset * DegreesPerMetre;
    }
}
