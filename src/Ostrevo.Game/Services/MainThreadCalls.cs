namespace Ostrevo.Game;

/// <summary>Wraps what a service calls on its own thread, so that it runs on the main one if its owner still exists.</summary>
internal static class MainThreadCalls
{
    public static Action OnMainThread(this Component owner, Action action) =>
        () =>
            MainThread.Post(() =>
            {
                if (!owner.IsDestroyed)
                    action();
            });

    public static Action<T> OnMainThread<T>(this Component owner, Action<T> action) =>
        value => owner.OnMainThread(() => action(value))();
}
