namespace Ostrevo.Game;

/// <summary>A marker that the player puts on the ground by touching it, at the nearest walkable spot.</summary>
public sealed class PathPointController : Component, IPointerListener
{
    private const float RayLength = 100f;

    /// <summary>How far from the touched point a walkable spot may be.</summary>
    private const float MeshReach = 2f;

    /// <summary>The scene's drawer when unset.</summary>
    public NavMeshPathDrawer? pathDrawer;

    /// <summary>The main camera when unset.</summary>
    public Camera? raycastCamera;
    public LayerMask groundLayer = LayerMask.All.Without(Layers.Scenery);
    public bool controlStartPoint = true;
    public Template? selectionEffect;
    public float effectDuration = 0.5f;

    public void SetAsStartPoint(bool isStart) => controlStartPoint = isStart;

    public void SetPosition(Vector3 p)
    {
        if (pathDrawer is not null && Pathfinding.Nearest(p, MeshReach) is { } spot)
            Node.Position = spot;
    }

    void IPointerListener.OnPointerDown(PointerEvent press)
    {
        if (pathDrawer is null || GroundUnder(press.Position) is not { } point)
            return;
        SetPosition(point);
        selectionEffect?.Spawn(point, Quaternion.Identity).Add(new Destroy { destroyTime = effectDuration });
    }

    protected override void OnStart()
    {
        raycastCamera ??= Camera.Main;
        pathDrawer ??= Scenes.Find<NavMeshPathDrawer>();
    }

    protected override void OnFrame()
    {
        if (Keys.Pressed(Key.MouseLeft) && GroundUnder(Mouse.Position) is { } point)
            SetPosition(point);
    }

    private Vector3? GroundUnder(Vector2 pixel)
    {
        if (raycastCamera is not { } camera)
            return null;
        var origin = camera.Node.Position;
        return Physics.Ray(origin, camera.DirectionThrough(pixel), out var hit, RayLength, groundLayer)
            ? hit.Point
            : null;
    }
}
