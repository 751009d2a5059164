using Raylib_cs;

namespace Ostrevo.Desktop;

/// <summary>A picture off the screen, with depth and perhaps several samples a pixel, to be copied elsewhere.</summary>
internal sealed unsafe class Offscreen : IDisposable
{
    private readonly int width;
    private readonly int height;
    private readonly int samples;
    private readonly uint colour;
    private readonly uint depth;

    public Offscreen(int width, int height, int samples)
    {
        (this.width, this.height, this.samples) = (width, height, samples);
        Rlgl.BindFramebuffer(Gl.Framebuffer, Framebuffer);
        (colour, depth) = (Attach(Gl.ColourAttachment, Gl.Rgba8), Attach(Gl.DepthAttachment, Gl.Depth24));
    }

    public uint Framebuffer { get; } = Rlgl.LoadFramebuffer();

    /// <summary>The one given if it has this shape, or else a new one in its place.</summary>
    public static Offscreen Fit(ref Offscreen? kept, int width, int height, int samples)
    {
        if (kept is not null && (kept.width, kept.height, kept.samples) == (width, height, samples))
            return kept;
        kept?.Dispose();
        return kept = new Offscreen(width, height, samples);
    }

    /// <summary>Several samples can only be copied to a picture of the same size.</summary>
    public void CopyTo(uint target, int targetWidth, int targetHeight)
    {
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, Framebuffer);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, target);
        Gl.Blit(0, 0, width, height, 0, 0, targetWidth, targetHeight, Gl.ColourBit, Gl.Linear);
    }

    public void Dispose()
    {
        uint* names = stackalloc[] { colour, depth, Framebuffer };
        Gl.DeleteRenderbuffers(2, names);
        Gl.DeleteFramebuffers(1, names + 2);
    }

    private uint Attach(uint attachment, uint format)
    {
        uint buffer;
        Gl.GenRenderbuffers(1, &buffer);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorage(Gl.Renderbuffer, samples, format, width, height);
        Gl.AttachRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        return buffer;
    }
}
