/*
 * Names the input schemes; only Mobile gets the touch layout.
 */
namespace Mossgrave.Client;

public sealed partial class HUD
{
    public enum HUDType { Mobile, Controller, KeyboardMouse }
}
