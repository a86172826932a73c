using Mossgrave.Client;
using Mossgrave.Engine.Scenes;

namespace Mossgrave.Bench;

/// <summary>What the benchmark and its scripted game both know: the roles, the crowd, and how a child arrives.</summary>
internal static class Script
{
    public const string TitleRole = "title";
    public const string CrowdRole = "crowd";

    public const int Players = 200;
    public const int Npcs = 100;

    /// <summary>The line by which a child process says that it has arrived, and now waits to be measured.</summary>
    public const string Arrival = "arrived";

    /// <summary>From the list of characters, as the first of them.</summary>
    public static void EnterWorld() => Network.send(new GameServerLoginRequest(Game.game.gameServers.Keys.First(), 1));

    /// <summary>Whether the client draws that many players and all the NPCs, with the HUD and the chat.</summary>
    public static bool IsShown(int players) =>
        Instance<Game>.Current is { isGameInitialized: true } game && GameCamera.camera is { } camera
        && !ConnectGameUI.ui.isOpen && HUD.hud.canvas.Enabled && ChatUI.ui.canvas.Enabled
        && game.playerEntities.Values.Count(other => other != Player.player && camera.View.Contains(other.position)) == players
        && game.npcEntities.Values.Count(npc => npc is not null && camera.View.Contains(npc.position)) == Npcs;

    /// <summary>The child's side.</summary>
    public static void Arrive()
    {
        Console.WriteLine(Arrival);
        Console.OpenStandardInput().ReadByte();
    }
}
