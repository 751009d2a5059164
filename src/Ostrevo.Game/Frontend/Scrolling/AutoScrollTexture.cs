namespace Ostrevo.Game;

/// <summary>Runs the texture of its node's mesh or line along its height, in step with physics.</summary>
public sealed class AutoScrollTexture : Component
{
    /// <summary>In texture heights a second.</summary>
    public float ScrollSpeed;

    private Drawable? m_Renderer;

    protected override void OnStart()
    {
        m_Renderer = Find<Drawable>();
        if (m_Renderer?.Material is not null)
            return;
        m_Renderer = null;
        Log.Error($"Renderer or material not found on {Node.Name}");
    }

    protected override void OnPhysicsStep() =>
        m_Renderer?.OwnMaterial.TextureOffset += new Vector2(0f, ScrollSpeed * Clock.Delta);
}
