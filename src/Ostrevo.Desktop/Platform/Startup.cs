using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ostrevo.Desktop;

/// <summary>Gets a window open, or ends the process with a plain message where the library would crash it.</summary>
internal static unsafe partial class Startup
{
    private const int TrimThreshold = -1;

    public static void OpenWindow(int width, int height, string title)
    {
        // Software OpenGL frees and takes large blocks every frame. If the C library hands them back to the system
        // in between, frames erratically take twice as long.
        if (OperatingSystem.IsLinux())
            _ = SetAllocatorOption(TrimThreshold, 1 << 30);

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryMessage);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(width, height, title);
        if (!Raylib.IsWindowReady())
            GiveUp("the graphics driver did not start");
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLibraryMessage(int level, sbyte* format, sbyte* arguments)
    {
        string message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (!Raylib.IsWindowReady() && message.StartsWith("GLFW:", StringComparison.Ordinal))
            GiveUp(message.Split("Description: ")[^1]);
        Log.Warning(message);
    }

    private static void GiveUp(string reason)
    {
        Console.Error.WriteLine($"Ostrevo cannot open its window: it needs a display with OpenGL 3.3 ({reason}).");
        Environment.Exit(1);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetAllocatorOption(int option, int value);
}
