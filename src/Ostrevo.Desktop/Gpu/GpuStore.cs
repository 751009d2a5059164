using System.Runtime.CompilerServices;

namespace Ostrevo.Desktop;

/// <summary>Frees what the graphics card holds for meshes and textures that the game has let go of.</summary>
internal static class GpuStore
{
    private const int ChecksPerFrame = 16;

    private static readonly List<(WeakReference Source, IDisposable Copy)> Copies = [];
    private static int next;

    public static void Track(object source, IDisposable copy) => Copies.Add((new WeakReference(source), copy));

    public static void ReleaseUnused()
    {
        for (int i = 0; i < ChecksPerFrame && Copies.Count > 0; i++)
        {
            next = (next + 1) % Copies.Count;
            if (Copies[next].Source.IsAlive)
                continue;
            Copies[next].Copy.Dispose();
            Copies[next] = Copies[^1];
            Copies.RemoveAt(Copies.Count - 1);
        }
    }
}

/// <summary>The graphics card's copies of one kind of thing, each made when it is first asked for.</summary>
internal sealed class GpuStore<TSource, TCopy>(Func<TSource, TCopy> upload)
    where TSource : class
    where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TSource, TCopy> copies = [];

    public TCopy this[TSource source]
    {
        get
        {
            if (copies.TryGetValue(source, out var copy))
                return copy;
            copies.Add(source, copy = upload(source));
            GpuStore.Track(source, copy);
            return copy;
        }
    }
}
