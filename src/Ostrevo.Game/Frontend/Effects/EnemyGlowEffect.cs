/*
 * Gives the listed meshes a glowing emission on a hit and puts back the colours read at creation
 * once the timer runs out.
 */
namespace Ostrevo.Game;

/// <summary>The flash of a body that is hit.</summary>
public sealed class EnemyGlowEffect : Component
{
    public MeshView[] skinnedMeshRenderers;
    public Colour glowColor = new(1f, 0f, 0f);
    public float glowIntensity = 2f;
    public float glowDuration = 0.2f;

    private Colour[] originalEmissionColors;

    public void GlowOnHit()
    {
        foreach (var mesh in skinnedMeshRenderers)
            mesh.OwnMaterial.Emission = glowColor * glowIntensity;
        // A new hit restarts the wait: with 0.2 seconds, hits at 0 and 0.1 fade at 0.3, not at
        // 0.2.
        Cancel(Fade);
        After(glowDuration, Fade);
    }

    /// <summary>
    /// Matched to the meshes by index, so the array must keep its order and length after creation.
    /// </summary>
    protected override void OnCreate() =>
        originalEmissionColors = Array.ConvertAll(skinnedMeshRenderers, mesh => mesh.Material.Emission);

    private void Fade()
    {
        for (int i = 0; i < skinnedMeshRenderers.Length; i++)
            skinnedMeshRenderers[i].OwnMaterial.Emission = originalEmissionColors[i];
    }
}
