namespace Ostrevo.Game;

/// <summary>The step with which both owners of the analytics service begin.</summary>
internal static class AnalyticsStart
{
    /// <summary>While online, checks the service's dependencies and goes on if they are there.</summary>
    public static void Try(Component owner, Action available)
    {
        if (NetworkManager.Instance?.IsInternetAvailable() != true)
            return;
        OnlineServices.Current.Analytics.CheckDependencies(
            owner.OnMainThread<DependencyStatus>(status =>
            {
                if (status == DependencyStatus.Available)
                    available();
                else
                    Log.Error($"Could not resolve all Firebase dependencies: {status}");
            })
        );
    }
}
