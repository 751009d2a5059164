namespace Ostrevo.Content;

/// <summary>The sort orders of canvases, from back to front.</summary>
public static class ScreenOrder
{
    public const int Backdrop = -10;
    public const int Hud = 0;
    public const int Panels = 10;
    public const int Menus = 20;
    public const int Loading = 30;
    public const int Banners = 40;
    public const int Alerts = 50;
    public const int Cover = 60;
}
