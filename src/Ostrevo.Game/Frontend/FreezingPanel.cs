namespace Ostrevo.Game;

/// <summary>Marks a pause, shop or offer panel: while it shows, only the panel itself may let time run again.</summary>
public sealed class FreezingPanel : Component;
