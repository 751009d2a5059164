using System.Runtime.InteropServices;

namespace Ostrevo.Desktop;

/// <summary>
/// The library reports only whether a mouse button is down, so it loses a click that is shorter than a frame. On X11
/// this looks through the events that it is about to read, and leaves them in place.
/// </summary>
internal static unsafe partial class WaitingClicks
{
    private const int ButtonPress = 4;
    private const int LeftButton = 1;
    private const int RightButton = 3;

    public static void AddTo(HashSet<Key> taps)
    {
        if (!OperatingSystem.IsLinux() || CurrentDisplay() is not (not 0 and var display))
            return;
        XEvent unused;
        int buttons = 0;
        _ = CheckEvents(display, &unused, &Note, &buttons);
        if ((buttons & 1 << LeftButton) != 0)
            taps.Add(Key.MouseLeft);
        if ((buttons & 1 << RightButton) != 0)
            taps.Add(Key.MouseRight);
    }

    [UnmanagedCallersOnly]
    private static int Note(nint display, XEvent* waiting, int* buttons)
    {
        if (waiting->Type == ButtonPress && waiting->Button <= RightButton)
            *buttons |= 1 << waiting->Button;
        return 0;
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static partial nint CurrentDisplay();

    [LibraryImport("libX11.so.6", EntryPoint = "XCheckIfEvent")]
    private static partial int CheckEvents(
        nint display,
        XEvent* taken,
        delegate* unmanaged<nint, XEvent*, int*, int> shouldTake,
        int* argument
    );

    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct XEvent
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(84)]
        public int Button;
    }
}
