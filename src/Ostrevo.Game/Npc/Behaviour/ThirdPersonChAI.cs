namespace Ostrevo.Game;

/// <summary>How a person other than the player walks. Turning speeds are in degrees a second.</summary>
public sealed class ThirdPersonChAI
{
    public float m_MovingTurnSpeed = 360f;
    public float m_StationaryTurnSpeed = 180f;
    public float m_GravityMultiplier = 2f;
    public float m_RunCycleLegOffset = 0.2f;
    public float m_MoveSpeedMultiplier = 1f;
    public float m_GroundCheckDistance = 0.4f;
}
