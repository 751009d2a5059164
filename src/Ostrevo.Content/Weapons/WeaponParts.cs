namespace Ostrevo.Content;

/// <summary>The materials and pieces that weapons have in common. A gun's pieces lie along z, at a height.</summary>
internal static class WeaponParts
{
    /// <summary>How far above the fist a barrel lies.</summary>
    public const float Bore = 0.075f;

    public static Colour Gunmetal => Colour.Hex(0x465064);

    public static Colour Blued => Colour.Hex(0x2A303E);

    public static Colour Steel => Colour.Hex(0xC3CEDC);

    public static Colour Wood => Colour.Hex(0xA5622F);

    extension(MeshBuilder mesh)
    {
        /// <summary>A side view from pairs of numbers: forward, up.</summary>
        public MeshBuilder Plate(float width, Colour colour, params ReadOnlySpan<float> corners) =>
            mesh.Profile(Outline.Of(corners), Vector3.Zero, width, colour);

        public MeshBuilder Bar(float from, float to, float y, float width, float height, Colour colour) =>
            mesh.Box(new(0f, y, (from + to) / 2f), new(width, height, to - from), colour);

        public MeshBuilder Tube(float from, float to, float y, float radius, Colour colour) =>
            mesh.Rod(new(0f, y, from), new(0f, y, to), radius, colour);

        public MeshBuilder Shaft(float from, float to, float radius, Colour colour, float? endRadius = null) =>
            mesh.Rod(Vector3.Up * from, Vector3.Up * to, radius, colour, endRadius: endRadius);

        /// <summary>The raked handle in the fist, and the trigger guard.</summary>
        public MeshBuilder PistolGrip(Colour colour) =>
            mesh.Plate(0.034f, colour, -0.045f, -0.07f, 0.012f, -0.07f, 0.034f, 0.05f, -0.022f, 0.05f)
                .Plate(
                    0.012f,
                    Blued,
                    0.025f,
                    0.002f,
                    0.075f,
                    0.002f,
                    0.09f,
                    0.05f,
                    0.078f,
                    0.05f,
                    0.068f,
                    0.012f,
                    0.025f,
                    0.012f
                );

        public MeshBuilder Stock(Colour colour) =>
            mesh.Plate(0.042f, colour, -0.27f, -0.025f, -0.23f, -0.02f, -0.06f, 0.04f, -0.06f, 0.095f, -0.27f, 0.085f)
                .Bar(-0.285f, -0.27f, 0.03f, 0.046f, 0.116f, Blued);

        public MeshBuilder Sight(float z, float y) => mesh.Bar(z - 0.008f, z + 0.008f, y, 0.01f, 0.03f, Blued);
    }
}
