/*
 * Looks up OpenGL functions in the system's driver library by name and offers them as typed
 * function pointers or through small wrappers. The lookups run once, when the class is first used,
 * and need the window's context by then. The wrappers act on whatever vertex array, texture or
 * framebuffer is bound, so callers bind first. DrawTriangles also keeps the counts that
 * ResetCounts clears.
 */
using System.Runtime.InteropServices;

namespace Ostrevo.Desktop;

/// <summary>
/// The few OpenGL calls that the library does not pass on: long indices, shadow comparison, depth offset and
/// multisampled targets. Usable once the window is open.
/// </summary>
internal static unsafe class Gl
{
    /// <summary>
    /// These values are fixed by the OpenGL standard. Whether one is int or uint follows the
    /// parameter it is passed to.
    /// </summary>
    public const int UnsignedByte = 0x1401;
    public const int Float = 0x1406;
    public const uint ReadFramebuffer = 0x8CA8;
    public const uint DrawFramebuffer = 0x8CA9;
    public const uint Framebuffer = 0x8D40;
    public const uint ColourAttachment = 0x8CE0;
    public const uint DepthAttachment = 0x8D00;
    public const uint Renderbuffer = 0x8D41;
    public const uint Rgba8 = 0x8058;
    public const uint Depth24 = 0x81A6;
    public const uint ColourBit = 0x4000;
    public const uint DepthBit = 0x100;
    public const int Linear = 0x2601;
    public const int Nearest = 0x2600;

    private const uint Texture2D = 0x0DE1;

    /// <summary>
    /// Static fields are initialised in the order they are written. This one must stay above those
    /// that call Find, and GetString above IsSoftware, or they would work with zero.
    /// </summary>
    private static readonly nint Driver = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1"
    );

    /// <summary>
    /// The compiler cannot check these signatures against the driver. A wrong parameter type or
    /// count would only show as a crash or garbage when called.
    /// </summary>
    public static readonly delegate* unmanaged<void> Finish = (delegate* unmanaged<void>)Find("glFinish");
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("glFlush");
    public static readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)Find("glClear");
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glDeleteRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glDeleteFramebuffers");
    public static readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer = (delegate* unmanaged<
        uint,
        uint,
        void>)Find("glBindRenderbuffer");
    /// <summary>
    /// This is the multisample form, so its second argument is the number of samples.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorage =
        (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample");
    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> AttachRenderbuffer = (delegate* unmanaged<
        uint,
        uint,
        uint,
        uint,
        void>)Find("glFramebufferRenderbuffer");
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, int, void> Blit =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, int, void>)Find("glBlitFramebuffer");
    public static readonly delegate* unmanaged<int, int, float*, void> Uniform4 = (delegate* unmanaged<
        int,
        int,
        float*,
        void>)Find("glUniform4fv");
    public static readonly delegate* unmanaged<int, int, byte, float*, void> UniformMatrix = (delegate* unmanaged<
        int,
        int,
        byte,
        float*,
        void>)Find("glUniformMatrix4fv");

    /// <summary>
    /// Kept as bare addresses and cast to their signatures in the wrappers below, which alone call
    /// them.
    /// </summary>
    private static readonly nint DrawElements = Find("glDrawElements");
    private static readonly nint FrontFace = Find("glFrontFace");
    private static readonly nint Enable = Find("glEnable");
    private static readonly nint PolygonOffset = Find("glPolygonOffset");
    private static readonly nint BlendFunction = Find("glBlendFunc");
    private static readonly nint TextureParameter = Find("glTexParameteri");
    private static readonly nint TextureImage = Find("glTexImage2D");
    private static readonly nint DrawBuffer = Find("glDrawBuffer");
    private static readonly nint ReadBuffer = Find("glReadBuffer");
    private static readonly nint GetString = Find("glGetString");

    /// <summary>
    /// Grows with each DrawTriangles until ResetCounts. Drawing that goes round that method is not
    /// counted.
    /// </summary>
    public static int DrawCalls { get; private set; }

    public static int Triangles { get; private set; }

    /// <summary>Whether the processor does the drawing, for want of a graphics card.</summary>
    public static bool IsSoftware { get; } = NamesSoftware();

    public static void ResetCounts() => DrawCalls = Triangles = 0;

    /// <summary>Draws <paramref name="count"/> triangles of the bound indices from the one numbered <paramref name="from"/>.</summary>
    public static void DrawTriangles(int from, int count)
    {
        const uint triangles = 4,
            unsignedInt = 0x1405;
        // The last argument is a distance in bytes into the index buffer of the bound vertex
        // array. A triangle takes three indices of four bytes: from 10 with a count of 2 starts at
        // byte 120 and reads 6 indices.
        nint offset = from * 3 * sizeof(int);
        ((delegate* unmanaged<uint, int, uint, nint, void>)DrawElements)(triangles, count * 3, unsignedInt, offset);
        DrawCalls++;
        Triangles += count;
    }

    /// <summary>
    /// Decides which winding counts as the front, and so which side face culling drops. It stays
    /// set until the next call.
    /// </summary>
    public static void SetFrontClockwise(bool clockwise) => Call(FrontFace, clockwise ? 0x900u : 0x901u);

    /// <summary>Pushes what is drawn away from the viewer, the more the steeper it lies.</summary>
    public static void SetDepthOffset(float slope, float steps)
    {
        // The offset stays enabled afterwards, so passing 0 for both is how to cancel it. Slope
        // scales with the triangle's steepness, and steps counts the smallest differences the
        // depth buffer can tell apart.
        const uint polygonOffsetFill = 0x8037;
        Call(Enable, polygonOffsetFill);
        ((delegate* unmanaged<float, float, void>)PolygonOffset)(slope, steps);
    }

    /// <summary>The world's shaders multiply by opacity themselves, so one mode serves glass and glow alike.</summary>
    public static void SetPremultipliedBlending(bool premultiplied)
    {
        // Plain mode gives source × alpha + behind × (1 − alpha), premultiplied mode source +
        // behind × (1 − alpha). Colour 0.8 at opacity 0.5 over 0.2 gives 0.5 either way, if the
        // shader has already made it 0.4. With an alpha of 0 the premultiplied colour is simply
        // added, which is how glow works.
        const uint one = 1,
            sourceAlpha = 0x302,
            oneMinusSourceAlpha = 0x303;
        ((delegate* unmanaged<uint, uint, void>)BlendFunction)(premultiplied ? one : sourceAlpha, oneMinusSourceAlpha);
    }

    /// <summary>Turns the bound texture into a depth map that shaders compare against.</summary>
    public static void MakeShadowTexture(int width, int height)
    {
        // The final 0 passes no pixels: storage is only reserved, and its content is undefined
        // until something is cleared or drawn into it.
        const uint depth16 = 0x81A5,
            depth = 0x1902,
            unsignedShort = 0x1403;
        // With this mode a shadow sampler returns the outcome of comparing a given depth with the
        // stored one, instead of the depth itself.
        const int compareMode = 0x884C,
            compareToTexture = 0x884E;
        ((delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, nint, void>)TextureImage)(
            Texture2D,
            0,
            depth16,
            width,
            height,
            0,
            depth,
            unsignedShort,
            0
        );
        ((delegate* unmanaged<uint, int, int, void>)TextureParameter)(Texture2D, compareMode, compareToTexture);
    }

    /// <summary>Declares that the bound framebuffer holds only depth.</summary>
    public static void DrawNoColour()
    {
        // Zero stands for no buffer. Without these two calls, OpenGL may treat a framebuffer that
        // lacks a colour attachment as incomplete and refuse to draw.
        Call(DrawBuffer, 0);
        Call(ReadBuffer, 0);
    }

    /// <summary>
    /// Looks for known software renderers in the name the driver gives itself, ignoring case: one
    /// that contains "llvmpipe" counts. No name at all reads as a graphics card.
    /// </summary>
    private static bool NamesSoftware()
    {
        const uint renderer = 0x1F01;
        string name = Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)GetString)(renderer)) ?? "";
        string[] signs = ["llvmpipe", "softpipe", "software", "basic render"];
        return signs.Any(sign => name.Contains(sign, StringComparison.OrdinalIgnoreCase));
    }

    private static void Call(nint function, uint argument) => ((delegate* unmanaged<uint, void>)function)(argument);

    /// <summary>
    /// Tries the library's own exports first and then asks the platform's lookup function. Both are
    /// needed: on Windows the library exports only the oldest functions, such as glClear, while
    /// glUniform4fv must come from wglGetProcAddress, which works only with a current context.
    /// </summary>
    private static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(Driver, name, out nint address))
            return address;
        nint lookUp = NativeLibrary.GetExport(
            Driver,
            OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB"
        );
        // C expects text that ends in a zero byte, and the array must not be moved by the garbage
        // collector during the call.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)lookUp)(text);
    }
}
