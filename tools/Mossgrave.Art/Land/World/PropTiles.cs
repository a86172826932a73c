namespace Mossgrave.Art.Land;

/// <summary>A prop as the map holds it: a tile for each column, and one for the shadow under each.</summary>
internal sealed record PropTiles(Tile[] Columns, Tile[]? Shadows)
{
    public static PropTiles Cut(Prop prop, TileSheets sheets)
    {
        TileSheet sheet = prop.Picture.Height > sheets.Props.TileHeight ? sheets.Tall : sheets.Props;
        Tile[] columns = sheet.AddColumns(prop.Picture);
        Tile[][] frames = [.. prop.Frames.Select(sheet.AddColumns)];
        int? propBase = prop.Solids.Length > 0 ? prop.Solids.Min(solid => solid.Y) : null;
        for (int i = 0; i < columns.Length; i++)
        {
            int? columnBase = null;
            if (frames.Any(frame => !frame[i].Picture.Pixels.SequenceEqual(columns[i].Picture.Pixels)))
                columns[i].Frames.AddRange([columns[i], .. frames.Select(frame => frame[i])]);

            foreach (Box solid in prop.Solids)
            {
                int left = Math.Max(0, solid.X - i * Tile.Size), right = Math.Min(Tile.Size, solid.Right - i * Tile.Size);
                if (left >= right) continue;

                columns[i].Solids.Add(new Box(left, sheet.TileHeight - solid.Bottom, right - left, solid.Height));
                columnBase = Math.Min(columnBase ?? solid.Y, solid.Y);
            }
            SortByBase(columns[i], columnBase ?? propBase);
        }
        return new PropTiles(columns, prop.Shadow is null ? null : sheets.Shadows.AddColumns(prop.Shadow));
    }

    /// <summary>
    /// A character is drawn behind a tile once its soles are north of where the tile's solid part meets the ground, so a
    /// tile whose part stands further back than most, such as the smith's chest, sorts by a point of its own.
    /// </summary>
    private static void SortByBase(Tile tile, int? groundLine)
    {
        if (groundLine is not { } line || TiledFiles.SortOffsetAbove(line) == TiledFiles.SortOffset) return;

        tile.Properties["sortOffset"] = TiledFiles.SortOffsetAbove(line);
    }
}
