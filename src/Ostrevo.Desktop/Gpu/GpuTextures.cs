/*
 * Keeps one copy on the graphics card for each engine texture, made when first asked for. IdOf
 * uploads the pixels again only if the texture's Version has moved on, while FramebufferOf lets a
 * camera draw straight into the copy. Copies are released through GpuStore after their texture is
 * collected.
 */
using Raylib_cs;

namespace Ostrevo.Desktop;

/// <summary>The graphics card's copies of the engine's textures.</summary>
internal static unsafe class GpuTextures
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    private static readonly GpuStore<Texture, Copy> Copies = new(texture => new Copy(texture));

    /// <summary>The OpenGL name of an up-to-date copy. For a camera's target it holds that camera's last picture.</summary>
    public static uint IdOf(Texture texture) => Copies[texture].Refreshed(texture);

    /// <summary>The framebuffer whose colour is this texture's copy.</summary>
    public static uint FramebufferOf(Texture texture) => Copies[texture].Framebuffer(texture);

    /// <summary>
    /// Ask for mipmaps only where they get generated: OpenGL treats a texture that lacks its
    /// smaller levels as incomplete, and it samples as black.
    /// </summary>
    public static void SetSampling(uint id, bool repeats, bool mipmaps)
    {
        int wrap = repeats ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP;
        // Blending between two mipmaps doubles what a texture costs without a graphics card.
        int mipmapFilter = Gl.IsSoftware ? Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST : Rlgl.TEXTURE_FILTER_MIP_LINEAR;
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, wrap);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, wrap);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Gl.Linear);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, mipmaps ? mipmapFilter : Gl.Linear);
        if (mipmaps && !Gl.IsSoftware)
            Rlgl.TextureParameters(id, Rlgl.TEXTURE_FILTER_ANISOTROPIC, 8);
    }

    private sealed class Copy : IDisposable
    {
        private readonly uint id;
        private uint framebuffer;
        /// <summary>
        /// Differs from a texture's Version at first, so that the first request uploads.
        /// </summary>
        private int version = -1;

        public Copy(Texture texture)
        {
            // Only reserves the space. The pixels follow in Refreshed.
            id = Rlgl.LoadTexture(null, texture.Width, texture.Height, Format, 1);
            SetSampling(id, texture.Repeats, mipmaps: !texture.ShownAtOwnSize);
        }

        public uint Refreshed(Texture texture)
        {
            // Whoever alters the pixels must change Version too, or the old picture stays. An
            // upload replaces the whole picture, including what a camera drew into it.
            if (version == texture.Version)
                return id;
            version = texture.Version;
            fixed (uint* pixels = texture.Pixels)
                Rlgl.UpdateTexture(id, 0, 0, texture.Width, texture.Height, Format, pixels);
            int levels;
            // The smaller levels are derived from the pixels just uploaded, so they have to be
            // made again after each change.
            if (!texture.ShownAtOwnSize)
                Rlgl.GenTextureMipmaps(id, texture.Width, texture.Height, Format, &levels);
            return id;
        }

        public uint Framebuffer(Texture texture)
        {
            if (framebuffer != 0)
                return framebuffer;
            // Refreshing first marks the copy as current, so that a later IdOf does not put the
            // texture's pixels over the camera's picture. Mipmaps are turned off because drawing
            // changes only the full-size level and would leave the others outdated.
            SetSampling(Refreshed(texture), texture.Repeats, mipmaps: false);
            framebuffer = Rlgl.LoadFramebuffer();
            Rlgl.FramebufferAttach(
                framebuffer,
                id,
                FramebufferAttachType.ColorChannel0,
                FramebufferAttachTextureType.Texture2D,
                0
            );
            return framebuffer;
        }

        public void Dispose()
        {
            // Zero if nothing was ever drawn into this copy, and OpenGL ignores a zero here.
            uint name = framebuffer;
            Gl.DeleteFramebuffers(1, &name);
            Rlgl.UnloadTexture(id);
        }
    }
}
