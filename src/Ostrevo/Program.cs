/*
 * Hands the desktop host its scenes and a network-watching flag.
 */
using Ostrevo.Content;
using Ostrevo.Desktop;

DesktopGame.Run(GameScenes.All, watchesNetwork: ServiceSettings.HasProbes);
