/*
 * Numbers the skills that key the experience table in Stats and pick a tool in ToolBelt.
 */
namespace Mossgrave.Client;

/// <summary>The gathering and crafting skills.</summary>
public enum Skill
{
    MINING = 0,
    WOODCUTTING = 1,
    FISHING = 2,
    BLACKSMITHING = 3,
    CARPENTRY = 4,
    LEATHERWORKING = 5,
    TAILORING = 6,
    HERBALISM = 7,
    TINKERING = 8,
}
