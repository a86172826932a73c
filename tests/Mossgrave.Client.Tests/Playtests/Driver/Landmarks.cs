namespace Mossgrave.Client.Tests;

/// <summary>Resources of the world map that playtests work on, by column and row.</summary>
internal static class Landmarks
{
    public static readonly Cell CopperVein = new(93, 152), GoldVein = new(101, 149), Oak = new(72, 171), Moonleaf = new(122, 177);
}
