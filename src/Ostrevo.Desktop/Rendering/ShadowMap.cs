using Raylib_cs;

namespace Ostrevo.Desktop;

/// <summary>What the sun sees of a square of the world. Its bounds are in the sun's space, where z runs along the rays.</summary>
internal sealed class ShadowMap
{
    // Far enough towards the sun for the top of the tallest tower at dusk.
    private const float CasterReach = 450f;

    // The ground that a low sun sees is foreshortened, so a map need not be as tall as it is wide.
    private const float HeightShare = 0.75f;

    private readonly uint framebuffer = Rlgl.LoadFramebuffer();

    public unsafe ShadowMap()
    {
        Texture = Rlgl.LoadTexture(null, 1, 1, PixelFormat.UncompressedR8G8B8A8, 1);
        GpuTextures.SetSampling(Texture, repeats: false, mipmaps: false);
    }

    public uint Texture { get; }

    public int Size { get; private set; }

    public Bounds Box { get; private set; }

    /// <summary>In metres.</summary>
    public float Texel => Box.Size.X / Size;

    /// <summary>From the sun's space to the map's, -1 to 1 each way.</summary>
    public Matrix4x4 Projection =>
        Matrix4x4.CreateTranslation(-Box.Centre) * Matrix4x4.CreateScale(new Vector3(2f) / Box.Size);

    /// <summary>Moves only by whole texels, so that the edges of shadows do not crawl.</summary>
    public void Cover(Vector3 centre, float span, int size)
    {
        if (size != Size)
            Allocate(size);
        var extent = new Vector3(span, span * HeightShare, 0f);
        var texel = (extent / size) with { Z = 1f };
        centre = Vector3.Round(centre / texel) * texel;
        Box = new Bounds(
            centre - (extent / 2f) with { Z = CasterReach + span },
            centre + (extent / 2f) with { Z = span * 2f }
        );
    }

    public unsafe void BeginDrawing()
    {
        Rlgl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Rlgl.Viewport(0, 0, Size, Size);
        Gl.Clear(Gl.DepthBit);
    }

    /// <summary>Tells a shader the way into this map from a point that is measured from the eye.</summary>
    public void Tell(ShaderProgram program, Uniform uniform, Vector3 eye) =>
        program.Set(
            uniform,
            [new Vector4(Vector3.One / Box.Size, 1f / Size), new Vector4((eye - Box.Min) / Box.Size, 0f)]
        );

    private void Allocate(int size)
    {
        Size = size;
        Rlgl.EnableTexture(Texture);
        Gl.MakeShadowTexture(size);
        Rlgl.DisableTexture();
        Rlgl.FramebufferAttach(
            framebuffer,
            Texture,
            FramebufferAttachType.Depth,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        Rlgl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.DrawNoColour();
    }
}
