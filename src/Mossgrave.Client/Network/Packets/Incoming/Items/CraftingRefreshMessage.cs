/*
 * Brings the crafting window and the station on the map up to date with one job. decode reads the
 * job and stamps the time, and run takes the wait in the queue off timeLeft. That has to come
 * first, because refreshWindow, addStation and refreshStation all use timeLeft. The station is
 * looked up by tile index in Game.game.craftingStations and, if need be, created there.
 */
namespace Mossgrave.Client;

/// <summary>The progress of a station's job; times are in milliseconds.</summary>
public sealed class CraftingRefreshMessage : Packet
{
    public int stationTileIndex;
    public int recipeID;
    public int amountLeft;
    public int craftingTime;
    public int timeLeft;
    public int craftedCount;
    public int craftedItemID = -1;

    /// <summary>UTC Unix milliseconds; the job has gone on while the message waited in the queue.</summary>
    public long decodedAt;

    public override void decode(BigEndianBinaryReader data)
    {
        stationTileIndex = data.ReadInt32();
        recipeID = data.ReadInt32();
        amountLeft = data.ReadInt32();
        craftingTime = data.ReadInt32();
        timeLeft = data.ReadInt32();
        craftedCount = data.ReadInt32();
        // Without this optional last field craftedItemID keeps its -1, and no crafted item is
        // animated.
        if (data.hasMore)
            craftedItemID = data.ReadInt32();
        decodedAt = Clock.UtcMilliseconds;
    }

    public override void run()
    {
        // With 5000 left at decoding and 300 ms in the queue, 4700 remain.
        timeLeft -= (int)(Clock.UtcMilliseconds - decodedAt);
        if (CraftingUI.ui.isOpen) refreshWindow(CraftingUI.ui);

        // A missing station is added only if items are still to be made or one was just crafted; a
        // job that is over needs none.
        if (Game.game.craftingStations.TryGetValue(stationTileIndex, out var station)) refreshStation(station);
        else if ((amountLeft > 0 || craftedItemID >= 0) && addStation() is { } added) refreshStation(added);
    }

    private void refreshWindow(CraftingUI window)
    {
        window.updateCraftedItems(craftedCount);
        window.refreshCrafting(craftedItemID, stationTileIndex, recipeID, amountLeft, craftingTime, timeLeft);
        // This message carries no storage slots, so an open storage window has to ask for them.
        if (window.craftingStorageUI.isOpen) Network.send(new ContainerRequest(ContainerType.Crafting));
    }

    /// <summary>
    /// Sets up a pooled station and registers it by tile index, so that the next message for it
    /// finds it; null if the recipe is unknown.
    /// </summary>
    private CraftingStation? addStation()
    {
        if (!GameData.data.itemRecipes.TryGetValue(recipeID, out var recipe))
        {
            Log.Warning($"No station is shown for the unknown recipe {recipeID}.");
            return null;
        }

        Skill skill = recipe.craftingSkill;
        var parent = GameMap.instance.Owner.Parent;
        var station = ObjectPooler.instance.getPooledObject<CraftingStation>("CraftingStation", parent: parent);
        station.init(stationTileIndex, skill, craftingTime, timeLeft);
        Game.game.craftingStations.Add(stationTileIndex, station);
        station.Owner.Active = true;
        return station;
    }

    /// <summary>
    /// With amountLeft 2 the station stays; with 0 and a crafted item it goes after the animation;
    /// with 0 and -1 it goes at once.
    /// </summary>
    private void refreshStation(CraftingStation station)
    {
        station.refreshCrafting(craftingTime, timeLeft);
        if (craftedItemID >= 0) station.playCraftedAnimation(craftedItemID);

        // A new job may begin while the last item of the one before is still dropping into the chest.
        if (amountLeft > 0) station.destroyOnEndAnimation = false;
        else if (craftedItemID >= 0) station.destroyAfterAnimation();
        else station.destroyStation();
    }
}
