/*
 * Writes a sprite named product-{id} into the interface atlas for the shop products that have a
 * picture. Draw reads the dye and product catalogues and asks PictureOf about each product on
 * sale. PictureOf tries a dye id first, then a hair colour, and last a fixed table of product ids;
 * a null from it means that no sprite is written. Single and Trio turn icons into a picture of 32
 * by 32.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Mossgrave.Art.Interface;
using static Mossgrave.Art.Items.GearShapes;
using static Mossgrave.Art.Items.ProductShapes;
using static Mossgrave.Art.Palette;

namespace Mossgrave.Art.Items;

/// <summary>The gem shop's pictures. Those of dyes and hair colours follow the catalogue.</summary>
internal static class ProductArt
{
    private const int Size = 32;

    /// <summary>
    /// The default JSON options throw on a comment or a trailing comma, so both Read calls depend
    /// on these.
    /// </summary>
    private static readonly JsonDocumentOptions HandEdited = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public static void Draw(ContentWriter content)
    {
        JsonNode palettes = Read(content, "dyes.json");
        foreach (JsonNode product in Read(content, "products.json").AsArray().OfType<JsonNode>())
        {
            // A product without inShop gives null here, which does not equal true, so it is left
            // out just as false is.
            if ((bool?)product["inShop"] == true && PictureOf(product, palettes) is { } picture)
                content.Sprite(InterfaceArt.Atlas, $"product-{product["id"]}", picture);
        }
    }

    private static Picture? PictureOf(JsonNode product, JsonNode palettes)
    {
        // Dyes are found by their id, and First throws when no dye carries it.
        if ((int?)product["dyeColorID"] is { } id)
            return Single(new(DyeBottle, RampOf(palettes["dyes"]?.AsArray().First(dye => (int?)dye?["id"] == id)), Stone));
        // Hair colours are found by position in the array, so reordering hairColors changes which
        // picture a product gets.
        if ((int?)product["hairColorID"] is { } position)
            return Single(new(HairLock, RampOf(palettes["hairColors"]?[position]), Sand));

        return (int?)product["id"] switch
        {
            1500 => Single(new(Satchel, Earth)),
            1501 => Single(new(Vault, Stone, Steel)),
            1502 => Single(new(Banner, Water)),
            1600 => Trio(new(Helm, Gold, Red), new(Cuirass, Gold, Red), new(Greaves, Gold, Red)),
            1601 => Trio(new(WizardHat, Water, Gold), new(Robe, Water, Gold), new(Trousers, Water, Gold)),
            1602 => Trio(new(MaterialShapes.Toadstool, Red), new(StrawHat, Gold, Red), new(Antlers, Sand, Leaf)),
            1603 => Trio(Flask(Red), Flask(Grass), Flask(Violet)),
            1610 => Single(new(Shears, Earth, Steel)),
            1611 => Single(new(Shears, Rose, Gold)),
            1612 => Single(new(Book, Violet, Steel)),
            _ => null,
        };
    }

    private static ItemIcon Flask(Ramp dye) => new(SupplyShapes.Flask, dye, Stone);

    private static Picture Single(ItemIcon icon) => icon.Draw(Size);

    /// <summary>
    /// Each icon is drawn at 16. The top one starts at column 8, midway, and the lower two start at
    /// row 15, at columns 1 and 15.
    /// </summary>
    private static Picture Trio(ItemIcon top, ItemIcon left, ItemIcon right) =>
        new Picture(Size, Size).Draw(top.Draw(Size / 2), 8, 1).Draw(left.Draw(Size / 2), 1, 15)
            .Draw(right.Draw(Size / 2), 15, 15);

    private static Ramp RampOf(JsonNode? dye)
    {
        // The colours are text such as "#1A2B3C": the sign is trimmed and the rest is read in base
        // 16, giving 0x1A2B3C.
        Ink Shade(int shade) => Ink.FromHex(Convert.ToInt32(((string?)dye?["colors"]?[shade])?.TrimStart('#'), 16));
        return new Ramp(Shade(0), Shade(1), Shade(2), Shade(3), Shade(4));
    }

    private static JsonNode Read(ContentWriter content, string file) =>
        JsonNode.Parse(content.ReadText($"catalogue/{file}"), documentOptions: HandEdited) ?? new JsonObject();
}
