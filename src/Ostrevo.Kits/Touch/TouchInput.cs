namespace Ostrevo.Kits;

/// <summary>The on-screen controls, read by name. A name that no control has reads as idle.</summary>
public static class TouchInput
{
    private static Dictionary<string, TouchChannel>? channels;

    /// <summary>Right and up are positive.</summary>
    public static float Axis(string name) => Channel(name).Value;

    /// <summary>Whether a button, or the stick under a parent of this name, is down.</summary>
    public static bool Held(string name) => Channel(name).Holders.Count > 0;

    /// <summary>Two buttons as one axis: -1, 0 or 1.</summary>
    public static float Between(string less, string more) => (Held(more) ? 1f : 0f) - (Held(less) ? 1f : 0f);

    /// <summary>True for one frame and, to a reader in the physics step, for one step.</summary>
    public static bool Pressed(string name) => Channel(name).WentDown.IsNow;

    /// <inheritdoc cref="Pressed"/>
    public static bool Released(string name) => Channel(name).CameUp.IsNow;

    /// <summary>Lets go of a stick, which then ignores the keys that are down until one is pressed anew.</summary>
    public static void ReleaseStick(string name)
    {
        foreach (var stick in Channel(name).Holders.OfType<Stick>().ToList())
            stick.Release();
    }

    internal static TouchChannel Channel(string name)
    {
        channels ??= [];
        return channels.TryGetValue(name, out var channel) ? channel : channels[name] = new TouchChannel();
    }
}
