namespace Ostrevo.Game;

/// <summary>
/// The workshop's last step: while its button is held the robot shrinks and the human fades in and grows, and a full
/// gauge leaves the human standing in the robot's place.
/// </summary>
public sealed class BotToHumanTransformation : Component
{
    private const float ShrinkBy = 0.2f;
    private const float LightFadeSeconds = 2f;
    private const int ClosePriority = 20;
    private const int OtherPriority = 10;
    private const float LastLineSize = 36f;

    public Node botParent;
    public Node humanParent;
    public float transitionTime = 6f;
    public Camera botCloseupVCam;
    public Camera transformationVCam;
    public Camera humanRevealVCam;
    public Light transformationLight;
    public Label statusText;
    public Image progressImage;
    public float fillSpeed = 0.3f;
    public AbilityManager abilityManager;
    public Node TransformationComplete;

    private readonly Dictionary<Material, Colour> ownColours = [];
    private Vector3 botScale;
    private Vector3 humanScale;

    public SkinnedMeshView? botSkinRenderer { get; private set; }

    public List<MeshView> humanMeshRenderers { get; private set; } = [];

    public float progress { get; private set; }

    public bool isHolding { get; private set; }

    public bool transformationCompleted { get; private set; }

    public void OnHoldButtonDown() => isHolding = true;

    public void OnHoldButtonUp() => isHolding = false;

    /// <summary>The transformation by itself, over <see cref="transitionTime"/>, with no gauge and nothing kept.</summary>
    public void StartTransformation()
    {
        humanParent.Active = false;
        FadeHuman(0f);
        humanParent.LocalScale = humanScale * (1f - ShrinkBy);
        Run(Transform());
    }

    protected override void OnCreate()
    {
        botSkinRenderer = botParent.FindAllBelow<SkinnedMeshView>().FirstOrDefault();
        humanMeshRenderers = humanParent.FindAllBelow<MeshView>();
        (botScale, humanScale) = (botParent.LocalScale, humanParent.LocalScale);
        FadeHuman(0f);
        humanParent.Active = false;
        foreach (var camera in (Camera[])[botCloseupVCam, transformationVCam, humanRevealVCam])
            camera.Priority = OtherPriority;
        botCloseupVCam.Priority = ClosePriority;
    }

    protected override void OnLateFrame()
    {
        if (transformationCompleted)
            return;
        progress = Maths.Clamp01(progress + (isHolding ? fillSpeed : -fillSpeed) * Clock.Delta);
        progressImage.Amount = progress;
        if (progress > 0f && !humanParent.Active)
            humanParent.Active = true;
        if (progress < 1f && !botParent.Active)
            botParent.Active = true;
        else if (progress >= 1f)
            botParent.Active = false;
        FadeHuman(progress);
        Scale(progress);
        if (progress >= 1f)
        {
            transformationCompleted = true;
            Complete();
        }
    }

    private void Complete()
    {
        botParent.Active = false;
        humanParent.Active = true;
        Run(FadeLight());
    }

    // The human stands in the dark before the panel comes up and the look moves on.
    private IEnumerator<Wait> FadeLight()
    {
        float from = transformationLight.Intensity;
        for (float elapsed = 0f; elapsed < LightFadeSeconds; elapsed += Clock.Delta)
        {
            transformationLight.Intensity = float.Lerp(from, 0f, elapsed / LightFadeSeconds);
            yield return Wait.NextFrame;
        }
        transformationLight.Intensity = 0f;
        abilityManager.CycleToNextTexture();
        TransformationComplete.Active = true;
        Preferences.SetInt(PreferenceKeys.Transform, 1);
        Run(Messages());
    }

    // The status line tells what has happened, once the panel is up; the look has already moved on, once.
    private IEnumerator<Wait> Messages()
    {
        statusText.Text = "SYNTHETIC FLESH CONVERSION COMPLETE";
        yield return Wait.Seconds(2f);
        statusText.Text = "NEURAL SYSTEMS SYNCHRONIZED";
        yield return Wait.Seconds(2f);
        // The last line stands out at 36 points; the text has no size of its own to carry that.
        float size = statusText.FontSize;
        (statusText.Text, statusText.FontSize) = ("HUMANOID MODE ACTIVATED", LastLineSize);
        yield return Wait.Seconds(3f);
        (statusText.Text, statusText.FontSize) = ("", size);
    }

    private IEnumerator<Wait> Transform()
    {
        for (float elapsed = 0f; elapsed < transitionTime; )
        {
            yield return Wait.NextFrame;
            elapsed += Clock.Delta;
            float t = Maths.Clamp01(elapsed / transitionTime);
            humanParent.Active = true;
            if (botSkinRenderer is { } skin)
                Fade(skin, 1f - t);
            FadeHuman(t);
            Scale(t);
        }
        botParent.Active = false;
        FadeHuman(1f);
    }

    private void Scale(float t)
    {
        botParent.LocalScale = botScale * (1f - ShrinkBy * t);
        humanParent.LocalScale = humanScale * (1f - ShrinkBy + ShrinkBy * t);
    }

    private void FadeHuman(float alpha)
    {
        foreach (var renderer in humanMeshRenderers)
            Fade(renderer, alpha);
    }

    /// <summary>Fades a model in from black and nothing, keeping its own colour at full strength.</summary>
    private void Fade(Drawable renderer, float alpha)
    {
        float a = Maths.Clamp01(alpha);
        var material = renderer.OwnMaterial;
        if (!ownColours.TryGetValue(material, out var own))
            ownColours[material] = own = material.Colour;
        material.Colour = new Colour(own.R * a, own.G * a, own.B * a, a);
        material.Blending = a < 1f ? Blending.Transparent : Blending.Opaque;
    }
}
