using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ostrevo.Desktop;

/// <summary>The game's one window. It draws whatever state the engine is in, and changes none of it.</summary>
public sealed class Window : IDisposable
{
    private const int SmallestWidth = 640;
    private const int SmallestHeight = 360;
    private const int ResizeAttempts = 100;

    private readonly WorldRenderer world;
    private readonly InterfaceRenderer screens;

    public Window(int width = 1280, int height = 720)
    {
        Startup.OpenWindow(width, height, "Ostrevo");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
        screens = new InterfaceRenderer();
        world = new WorldRenderer(screens);
    }

    public int Width => Raylib.GetRenderWidth();

    public int Height => Raylib.GetRenderHeight();

    /// <summary>The world's draw calls in the last picture, those for shadows included.</summary>
    public int DrawCalls => Gl.DrawCalls;

    /// <summary>The triangles of those <see cref="DrawCalls"/>.</summary>
    public int Triangles => Gl.Triangles;

    internal bool CloseRequested => Raylib.WindowShouldClose();

    internal bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>Draws the present state, unseen until <see cref="Present"/>.</summary>
    public void Draw()
    {
        GpuStore.ReleaseUnused();
        Raylib.BeginDrawing();
        screens.Prepare();
        world.Draw(Width, Height);
        screens.DrawInFront();
        Rlgl.DrawRenderBatchActive();
    }

    /// <summary>The cheapest possible picture, which the benchmark measures the others by.</summary>
    public void DrawNothing() => Rlgl.ClearScreenBuffers();

    public void Present() => Raylib.SwapScreenBuffer();

    /// <summary>Returns when everything asked for so far has really been drawn.</summary>
    public unsafe void Finish() => Gl.Finish();

    /// <summary>Draws the present state and reads it back.</summary>
    public unsafe Texture Capture()
    {
        Draw();
        var picture = new Texture(Width, Height);
        var image = Raylib.LoadImageFromScreen();
        new Span<uint>(image.Data, image.Width * image.Height).CopyTo(picture.Pixels);
        Raylib.UnloadImage(image);
        Present();
        return picture;
    }

    public static unsafe void SavePng(Texture picture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        fixed (byte* pixels = MemoryMarshal.AsBytes(picture.Pixels.AsSpan()))
        {
            var image = new Raylib_cs.Image
            {
                Data = pixels,
                Width = picture.Width,
                Height = picture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            if (!Raylib.ExportImage(image, path))
                throw new IOException($"Could not write {path}.");
        }
    }

    /// <summary>Changes the size, and tells the engine: the next frame is laid out for it.</summary>
    public void Resize(int width, int height)
    {
        if (Width != width || Height != height)
        {
            Raylib.SetWindowSize(width, height);
            // The window system answers in its own time, and the driver notices only after a swap.
            for (int attempt = 0; attempt < ResizeAttempts && (Width != width || Height != height); attempt++)
            {
                Thread.Sleep(5);
                Raylib.PollInputEvents();
            }
            Present();
        }
        TrackSize();
    }

    public void Dispose() => Raylib.CloseWindow();

    internal void TrackSize() => Display.Size = Vector2.Max(new Vector2(Width, Height), Vector2.One);

    internal void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();

    /// <summary>Shrinks a window that is larger than its screen to the screen, and centres it there.</summary>
    internal static void FitScreen()
    {
        // In the window system's units, which are not pixels on a dense screen.
        int monitor = Raylib.GetCurrentMonitor();
        var (screenWidth, screenHeight) = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var (width, height) = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (screenWidth <= 0 || screenHeight <= 0 || (width <= screenWidth && height <= screenHeight))
            return;
        (width, height) = (Math.Min(width, screenWidth), Math.Min(height, screenHeight));
        Raylib.SetWindowSize(width, height);
        Raylib.SetWindowPosition((screenWidth - width) / 2, (screenHeight - height) / 2);
    }
}
