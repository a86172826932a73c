namespace Mossgrave.Art.Land;

/// <summary>The tilesets that both maps share, in the order of their ids.</summary>
internal sealed class TileSheets
{
    public TileSheets()
    {
        Ground = new TileSheet("ground", 16);
        Props = new TileSheet("props", 48, Ground);
        Tall = new TileSheet("tall", 96, Props);
        Shadows = new TileSheet("shadows", 48, Tall);
    }

    public TileSheet Ground { get; }

    public TileSheet Props { get; }

    public TileSheet Tall { get; }

    public TileSheet Shadows { get; }

    public IReadOnlyList<TileSheet> All => [Ground, Props, Tall, Shadows];
}
