using Mossgrave.Engine.Sdl;

namespace Mossgrave.Client.Tests;

public sealed class SeamTests
{
    private static readonly Resolution[] Windows = [new(1280, 720), new(1367, 769), new(901, 451)];

    /// <summary>A gap between tiles, or a neighbour bleeding in from the texture, is a line thinner than an art pixel.</summary>
    [RenderFact]
    public void The_map_is_whole_art_pixels_at_every_zoom_wherever_the_camera_stands()
    {
        using var play = Playtest.InWorld();
        foreach (var canvas in Gui.Canvases.ToList()) canvas.Enabled = false;
        Camera camera = Assert.IsType<Camera>(GameCamera.camera);

        // Characters move by screen pixels, so they are off the art's grid by design.
        play.World.Avatars.Clear();
        play.World.Creatures.Clear();
        play.Settle();
        Player.player.doll.root.Active = false;
        Player.player.hideName();

        var dice = new Random(1);
        foreach (Resolution window in Windows)
        {
            for (int zoom = 0; zoom <= GameCamera.instance.getMaxZoom(); zoom++)
            {
                Vector2 place = Terrain.Place(zoom % 2 == 0 ? "Pier" : "Spawn")
                    + new Vector2(dice.NextSingle(), dice.NextSingle());
                play.Host.Display.Size = window;
                GameCamera.instance.setZoomLevel(zoom);
                GameCamera.instance.centreOn(zoom == 0 ? Vector2.Round(place) + new Vector2(0.5f) : place);
                play.Frames();

                int scale = (int)MathF.Round(camera.WorldToScreen(place + Vector2.UnitX).X - camera.WorldToScreen(place).X);
                Assert.Equal((window, zoom, (1, 1)), (window, zoom, GridsOfEdges(OffscreenRenderer.Capture(), scale)));
            }
        }
    }

    /// <summary>On how many grids of that pitch the colour changes, across and down.</summary>
    private static (int, int) GridsOfEdges(Bitmap picture, int pitch)
    {
        HashSet<int> across = [], down = [];
        for (int y = 1; y < picture.Height; y++)
        {
            for (int x = 1; x < picture.Width; x++)
            {
                if (picture[x, y] != picture[x - 1, y]) across.Add(x % pitch);
                if (picture[x, y] != picture[x, y - 1]) down.Add(y % pitch);
            }
        }
        return (across.Count, down.Count);
    }
}
