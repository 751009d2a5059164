/*
 * Holds a framebuffer and the depth texture attached to it. Resize must come first, because the
 * texture starts as a single colour pixel and only there gets depth storage and its attachment.
 * After that, DrawInto aims drawing at a part of it, CopyTo passes the depths on to another
 * target, and BindAsTexture offers them to shaders.
 */
using Raylib_cs;

namespace Ostrevo.Desktop;

/// <summary>A texture that holds only depth, to be drawn into and then compared against by shaders.</summary>
internal sealed unsafe class DepthTarget
{
    private readonly uint framebuffer = Rlgl.LoadFramebuffer();
    private readonly uint texture = Rlgl.LoadTexture(null, 1, 1, PixelFormat.UncompressedR8G8B8A8, 1);

    public DepthTarget() => GpuTextures.SetSampling(texture, repeats: false, mipmaps: false);

    public Vector2 Size { get; private set; }

    /// <summary>What it held is lost.</summary>
    public void Resize(int width, int height, bool smooth)
    {
        Size = new Vector2(width, height);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MAG_FILTER, smooth ? Gl.Linear : Gl.Nearest);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MIN_FILTER, smooth ? Gl.Linear : Gl.Nearest);
        // MakeShadowTexture works on whichever texture is bound, so this one has to be bound
        // around it.
        Rlgl.EnableTexture(texture);
        Gl.MakeShadowTexture(width, height);
        Rlgl.DisableTexture();
        Rlgl.FramebufferAttach(
            framebuffer,
            texture,
            FramebufferAttachType.Depth,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        // DrawNoColour likewise applies to the bound framebuffer, which stays bound on return.
        Rlgl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.DrawNoColour();
    }

    /// <summary>Directs drawing into a square at the bottom.</summary>
    public void DrawInto(int left, int size)
    {
        Rlgl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Rlgl.Viewport(left, 0, size, size);
    }

    /// <summary>
    /// Copies at full size to the other's bottom edge, starting at the given column. OpenGL allows
    /// only nearest filtering for depth.
    /// </summary>
    public void CopyTo(DepthTarget other, int left)
    {
        var (width, height) = ((int)Size.X, (int)Size.Y);
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, framebuffer);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, other.framebuffer);
        Gl.Blit(0, 0, width, height, left, 0, left + width, height, Gl.DepthBit, Gl.Nearest);
    }

    public void BindAsTexture(int slot)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
        // Slot 0 is made active again, so that later texture calls do not change this slot by
        // accident.
        Rlgl.ActiveTextureSlot(0);
    }
}
