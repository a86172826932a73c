/*
 * Follows the references between the content files: from items, products, hair and mounts to
 * pictures, sounds and clips, from animators to their own states and frames, and between the
 * catalogue and the world map. The constructor builds the shared game data from the database
 * before each test, and the tests then read it through Database and data. Broken references go to
 * an Offences collector, which fails the test only when it is disposed at the end, so one run
 * lists them together. The animator files are read as plain JSON trees, with KeysOf and
 * Descendants to search them.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Mossgrave.Engine.Tiles;

namespace Mossgrave.Client.Tests;

/// <summary>Whatever one content file names in another exists.</summary>
public sealed class ReferenceRulesTests
{
    private const string Body = "base_player-nude_body";

    /// <summary>
    /// The JSON parser rejects comments and trailing commas by default, and one of either in an
    /// animator file would end the test with an exception.
    /// </summary>
    private static readonly JsonDocumentOptions HandEdited =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private readonly GameData data = GameData.data;

    /// <summary>
    /// xUnit makes a new instance for each test, so the data is built afresh each time.
    /// </summary>
    public ReferenceRulesTests() => data.build(GameDatabase.read());

    private GameDatabase Database => data.database;

    [Fact]
    public void Every_item_and_product_has_its_picture_and_sound()
    {
        using var offences = new Offences();
        var icons = Content.Atlas("items");
        // Folders and extensions are dropped, so an equipSound is the bare file name, wherever
        // below the sounds folder the file lies.
        var sounds = Directory.GetFiles(Content.PathOf("sounds"), "*.wav", SearchOption.AllDirectories)
            .Select(Path.GetFileNameWithoutExtension).ToHashSet();
        foreach (var item in Database.items)
        {
            offences.Unless(icons.Find($"{item.itemId}") is not null, $"{item.name} has no icon {item.itemId}.png.");
            if (item is EquipmentItem or ToolItem)
                offences.Unless(
                    sounds.Contains(item.equipSound), $"{item.name} has the unknown equipSound \"{item.equipSound}\".");
        }

        foreach (var product in Database.shopProducts.Where(product => product.inShop && product is not CosmeticProduct))
            offences.Unless(Content.Atlas("ui").Find($"product-{product.id}") is not null, $"{product.name} has no picture.");
    }

    [Fact]
    public void Every_sheet_exists_and_those_that_follow_the_body_are_as_long()
    {
        using var offences = new Offences();
        var people = Content.Atlas("people");
        int bodyFrames = people.Frames(Body).Length;
        // The minimum of one frame catches a missing sheet. If the body had 40 frames, a sheet
        // that follows it would need at least 40, and any other just 1.
        void Check(string sheet, bool followsBody, string user) => offences.Unless(
            people.Frames(sheet).Length >= Math.Max(1, followsBody ? bodyFrames : 0),
            $"{user}: \"{sheet}\" is missing or too short.");

        foreach (var item in Database.items.OfType<EquipmentItem>().Concat(Database.cosmeticItems))
        {
            // Garments are drawn over the body frame by frame, so they need a picture for each of
            // its frames. Items on other layers need only have a sheet.
            bool isGarment =
                item.layer is PlayerAnimationLayer.HeadWear or PlayerAnimationLayer.Shirt or PlayerAnimationLayer.Pants;
            string sheet = item.hasSpriteSheet() ? item.spriteSheet : $"{item.itemId}";
            // A mount comes in two sheets, and this case stands first so that the layer of a mount
            // plays no part. Other items on the layer None are not checked for a sheet.
            if (item is CosmeticItem { itemType: ItemType.Mount })
            {
                Check($"{sheet}_top", followsBody: false, item.name);
                Check($"{sheet}_bottom", followsBody: false, item.name);
            }
            else if (item.layer != PlayerAnimationLayer.None)
            {
                Check(sheet, isGarment, item.name);
            }
        }

        foreach (var tool in Database.items.OfType<ToolItem>())
            Check($"{tool.itemId}", followsBody: false, tool.name);
        foreach (var hair in Database.hairTypes)
            Check($"hair-{hair.hairID}", followsBody: true, "hair.json");
        foreach (var offsets in Database.spriteSheetOffsets)
            Check(offsets.spritesheet, followsBody: false, "sheets.json");
    }

    [Fact]
    public void The_body_has_a_pose_in_every_frame_but_the_ghosts_and_every_hair_style_has_a_ghost()
    {
        using var offences = new Offences();
        var people = Content.Atlas("people");
        foreach (var (frame, sprite) in people.Frames(Body).Index())
        {
            // A frame can be present and still have an empty region, which the length check on
            // sheets would not notice. Only the ghost frame may be blank on the body.
            offences.Unless(frame == DollSheets.GHOST_FRAME || !sprite.Region.IsEmpty,
                $"Frame {frame} of the body is blank: the frame table has a gap.");
        }

        foreach (var hair in Database.hairTypes)
        {
            // The pattern fails for a missing sprite as well as for a blank one.
            offences.Unless(people.Find($"hair-{hair.hairID}_{DollSheets.GHOST_FRAME}") is { Region.IsEmpty: false },
                $"hair-{hair.hairID} has no ghost in frame {DollSheets.GHOST_FRAME}.");
        }
    }

    [Fact]
    public void Animators_play_frames_and_clips_that_exist()
    {
        using var offences = new Offences();
        var atlases = Directory.GetDirectories(Content.PathOf("atlases"))
            .Select(path => Content.Atlas(Path.GetFileName(path))).ToList();
        // Mounts name a clip without its file, so the clips of all animators are gathered here.
        // The loop over the files has to finish before the mounts are checked.
        var allClips = new HashSet<string>();
        foreach (string path in Directory.GetFiles(Content.PathOf("animators"), "*.json"))
        {
            string file = Path.GetFileName(path);
            var animator = JsonNode.Parse(File.ReadAllText(path), documentOptions: HandEdited);
            var clips = KeysOf(animator?["clips"]);
            allClips.UnionWith(clips);
            // Looks at objects at any depth, so a target or sheet is found however deeply it is
            // nested.
            foreach (var part in Descendants(animator).OfType<JsonObject>())
            {
                // Absent targets are null and, like those that are not plain values, are dropped
                // by OfType.
                JsonNode?[] targets = [part["start"], part["next"], part["clip"]];
                foreach (string state in targets.OfType<JsonValue>().Select(name => $"{name}"))
                {
                    // A target may be a clip or a state, but of this same file. Names that contain
                    // a brace are let through unchecked.
                    offences.Unless(state.Contains('{') || clips.Contains(state) || KeysOf(animator?["states"]).Contains(state),
                        $"{file} goes to the unknown state {state}.");
                }

                if (part["sheet"] is not JsonValue sheet)
                    continue;
                // Frames may be nested in lists or objects, and negative numbers name no picture.
                // A sheet "wolf" with the frames [0, [1, -1]] asks for wolf_0 and wolf_1, which
                // may be in different atlases.
                foreach (int frame in Descendants(part["frames"]).OfType<JsonValue>().Select(value => (int)value)
                    .Where(n => n >= 0))
                    offences.Unless(atlases.Exists(atlas => atlas.Find($"{sheet}_{frame}") is not null),
                        $"{file}: no {sheet}_{frame}.");
            }
        }

        foreach (var mount in Database.mountSettings.mounts)
        {
            string[] clips =
            [
                mount.idleEast, mount.idleNorth, mount.idleSouth, mount.idleWest,
                mount.runEast, mount.runNorth, mount.runSouth, mount.runWest,
            ];
            foreach (string clip in clips)
                offences.Unless(allClips.Contains(clip), $"The mount {mount.name} has the unknown clip \"{clip}\".");
        }
    }

    [Fact]
    public void The_catalogue_and_the_world_map_know_each_others_ids()
    {
        using var offences = new Offences();
        // ToDictionary throws on a repeated key, so this also requires that tile ids are unique
        // across the tilesets.
        var tiles = TiledMap.FromContent("maps/world.tmx").Tilesets.SelectMany(set => set.Tiles).ToDictionary(tile => tile.Id);
        // Footstep sounds refer to tiles by name instead of id, and several tiles may share one
        // name.
        var names = tiles.Values.Select(tile => tile.Name).ToHashSet();
        foreach (var node in Database.nodeSettings)
            offences.Unless(node.tileIDs.TrueForAll(tiles.ContainsKey), $"{node.name} is made of unknown tiles.");
        foreach (int id in Database.interactableTiles)
            offences.Unless(tiles.ContainsKey(id), $"The interactable tile {id} is unknown.");
        foreach (var sounds in Database.tileSounds)
            offences.Unless(names.Contains(sounds.tileName), $"The footstep tile {sounds.tileName} is unknown.");
        foreach (var tile in tiles.Values)
        {
            // Both properties are optional: a tile without them is passed over, and only a number
            // that is given must lead somewhere.
            if (tile.Properties.Number("yields") is { } item)
                offences.Unless(data.items.ContainsKey((int)item), $"{tile.Name} yields the unknown item {item}.");
            if (tile.Properties.Number("depleted") is { } remains)
                offences.Unless(tiles.ContainsKey((int)remains), $"{tile.Name} leaves the unknown tile {remains}.");
        }
    }

    /// <summary>
    /// Null and anything that is not an object give an empty set, so an animator without states or
    /// clips needs no case of its own.
    /// </summary>
    private static HashSet<string> KeysOf(JsonNode? node) => node is JsonObject map ? [.. map.Select(entry => entry.Key)] : [];

    /// <summary>The node and all that is under it.</summary>
    private static IEnumerable<JsonNode?> Descendants(JsonNode? node) => (node switch
    {
        JsonObject map => map.SelectMany(entry => Descendants(entry.Value)),
        JsonArray list => list.SelectMany(Descendants),
        _ => [],
    }).Prepend(node);
}
