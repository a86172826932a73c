namespace Mossgrave.Client;

/// <summary>What lies over what on the screen, from the bottom up. Of two equals, the one shown last is on top.</summary>
public static class CanvasOrder
{
    public const int TouchControls = 50;
    public const int Hud = 100;
    public const int Chat = 150;

    /// <summary>The menu's dimming overlay and its panels.</summary>
    public const int Menu = 200;
    public const int Frame = 210;

    /// <summary>Windows in the frame and windows that stand alone.</summary>
    public const int Window = 300;

    /// <summary>What opens over a window: profiles, invitations, context menus.</summary>
    public const int Popup = 400;
    public const int Tooltip = 500;
    public const int Dialog = 600;
    public const int Banner = 700;
    public const int Drag = 800;

    /// <summary>Loading and connecting, which hide everything else.</summary>
    public const int Curtain = 900;
}
