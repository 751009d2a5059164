namespace Ostrevo.Game;

/// <summary>Marks the place of the app-open ad across scenes. The ad itself is the <see cref="AdsController"/>'s.</summary>
public sealed class AppOpenAdHandler : Lasting<AppOpenAdHandler>;
