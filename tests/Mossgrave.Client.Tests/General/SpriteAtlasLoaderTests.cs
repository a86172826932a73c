/*
 * Asks the sprite loader's shared instance for frames while a playtest from AtTitle is held open,
 * and checks how frame names form numbered sheets and how an amount of gold picks its sprite.
 */
namespace Mossgrave.Client.Tests;

public sealed class SpriteAtlasLoaderTests
{
    [Fact]
    public void Sheets_are_cut_at_the_last_underscore_and_ordered_by_number()
    {
        const string body = "base_player-nude_body";
        using var play = Playtest.AtTitle();
        var sprites = SpriteAtlasLoader.instance;

        var frames = sprites.getPlayerSpritesheet(body) ?? [];

        Assert.True(frames.Count > 100, "Only frames of several digits tell the order of numbers from that of texts.");
        Assert.Equal(Enumerable.Range(0, frames.Count).Select(index => $"{body}_{index}"), frames.Select(frame => frame.Name));
        Assert.Same(frames[24], sprites.getPlayerSpritesheetIndex(body, 24));
        // The indexes just outside the sheet, -1 and the frame count, must give null rather than
        // throw.
        Assert.All([-1, frames.Count], index => Assert.Null(sprites.getPlayerSpritesheetIndex(body, index)));
        // Cutting at the first underscore instead would have produced a sheet of this name.
        Assert.Null(sprites.getPlayerSpritesheet("base"));
    }

    [Fact]
    public void A_pile_of_gold_grows_with_its_amount()
    {
        using var play = Playtest.AtTitle();
        int[] amounts = [0, 2, 3, 4, 5];

        Assert.Equal(
            ["gold-pile-1", "gold-pile-1", "gold-pile-2", "gold-pile-3", "gold-pile-4"],
            amounts.Select(amount => SpriteAtlasLoader.instance.getGoldsprite(amount)?.Name));
    }
}
