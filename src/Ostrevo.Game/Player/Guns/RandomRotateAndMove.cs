namespace Ostrevo.Game;

/// <summary>What the banana pistol makes of its victims: it walks off in any direction, and vanishes.</summary>
public sealed class RandomRotateAndMove : Component
{
    private const float LifeSeconds = 7f;

    public float moveSpeed = 5f;
    public bool rotateOnStart = true;

    public void RandomizeRotation() => Node.Rotation = Quaternion.FromYaw(Chance.Between(0f, 360f));

    protected override void OnStart()
    {
        if (!rotateOnStart)
            return;
        RandomizeRotation();
        After(LifeSeconds, DestroyBanana);
    }

    protected override void OnFrame() => Node.Position += Node.Forward * (moveSpeed * Clock.Delta);

    private void DestroyBanana() => Node.Destroy();
}
