namespace Ostrevo.Content;

/// <summary>
/// Puts the shop's camera where its picture is filled: before the hero from head to toe, or, while a gun shows on the
/// stand, so close that the gun spans most of the picture's width.
/// </summary>
public sealed class ShopFraming : Component
{
    /// <summary>How much of the picture's width a gun spans when it lies across the view.</summary>
    private const float GunSpan = 0.8f;

    private static readonly Vector3 HeroEye = new(0f, 1.15f, -4.1f);
    private static readonly Vector3 HeroMiddle = new(0f, 0.95f, 0f);

    /// <summary>The gun stand's place on the stage.</summary>
    public Vector3 Stand;

    /// <summary>The camera's, from the top of the picture to its foot.</summary>
    public float FieldOfView;

    /// <summary>The guns on the stand, each with its length.</summary>
    public List<(Node Gun, float Length)> Guns = [];

    protected override void OnFrame() => Frame();

    /// <summary>Places the camera for what shows now.</summary>
    public void Frame()
    {
        var shown = Guns.Find(gun => gun.Gun.ActiveInScene);
        var (eye, middle) = shown.Gun is null
            ? (HeroEye, HeroMiddle)
            : (Stand - Vector3.Forward * GunDistance(shown.Length), Stand);
        Node.LocalPosition = eye;
        Node.LocalRotation = Quaternion.Facing(middle - eye);
    }

    /// <summary>How far off a gun of this length spans <see cref="GunSpan"/> of the picture's width.</summary>
    public float GunDistance(float length)
    {
        float aspect = (float)ShopStage.PictureWidth / ShopStage.PictureHeight;
        float halfWidth = MathF.Tan(FieldOfView * 0.5f * MathF.PI / 180f) * aspect;
        return length / (2f * halfWidth * GunSpan);
    }
}
