namespace Mossgrave.Client;

/// <summary>What stands in "Map", in the order of waking.</summary>
public static class MapScene
{
    public const string NAME = "Map";

    public static void build()
    {
        addWorld();
        addHud();
        addWindows();
    }

    private static void addWorld()
    {
        Stage.Add(new GameCamera());
        GameMap.template.Create();
    }

    private static void addHud()
    {
    }

    private static void addWindows()
    {
    }
}
