namespace Mossgrave.Client;

// The client's picture of the shared world. Only the main thread touches it.
public sealed partial class Game
{
    /// <summary>Others are shown this many milliseconds in the past, so that there are two positions to move between.</summary>
    private const int INTERPOLATION_DELAY = 66;

    /// <summary>A monster's bar shows this far beyond the reach of its aggression.</summary>
    private const float HEALTH_BAR_MARGIN = 10;

    /// <summary>Everyone in view but the local player, by character id.</summary>
    public readonly Dictionary<int, PlayerEntity> playerEntities = [];

    /// <summary>By entity id. An entry is empty while its template loads.</summary>
    public readonly Dictionary<int, Npc?> npcEntities = [];

    public readonly Dictionary<int, WorldItem> worldItems = [];

    /// <summary>By the map index of the station's first cell.</summary>
    public readonly Dictionary<int, CraftingStation> craftingStations = [];

    /// <summary>What the server has said about NPCs that are still loading.</summary>
    private readonly Dictionary<int, List<NPCState>> missedNpcStates = [];

    /// <summary>Called once the local player stands in the world.</summary>
    private Action? onPlayerInitCB;

    public void initializePlayer(
        int characterID, Vector3 position, int exp, int expNextLevel, float prcToNextLevel, int level,
        List<Stats.SkillStat>? skills, List<Stats.TalentStat>? talents, List<Stats.AbilityStat>? abilities,
        int unspentTalenPoints, Action? onPlayerInitCB)
    {
        this.onPlayerInitCB = onPlayerInitCB;
        Run(waitPlayerInit());

        IEnumerator<Wait> waitPlayerInit()
        {
            if (networkPlay) ConnectGameUI.ui.loginSuccess();
            yield return Wait.Until(() => GameCamera.camera is not null);

            GameCamera.instance.setZoomLevel(playerSettings.zoomLevel);
            var player = Player.template.Create<Player>(position);
            player.initMainPlayer(characterID, position, level, skills, talents, abilities, unspentTalenPoints);
            if (!networkPlay) player.updateAppearance(false);

            HUD.hud.Show();
            isGameInitialized = true;
            this.onPlayerInitCB?.Invoke();
            PlayerStatusUI.ui.setLevelExperience(exp, expNextLevel, prcToNextLevel, level);
        }
    }

    public PlayerEntity? getPlayer(int characterID) =>
        characterID == Player.player.entityID ? Player.player : playerEntities.GetValueOrDefault(characterID);

    public PlayerEntity addNewPlayerEntity(int characterID, Vector2 position, string username)
    {
        var entity = PlayerEntity.template.Create<PlayerEntity>(position.WithZ(0));
        entity.initialize(characterID, position, username);
        playerEntities.Add(characterID, entity);
        return entity;
    }

    public void RemovePlayerEntity(int characterID)
    {
        if (InspectPlayerUI.ui.isPlayer(characterID)) InspectPlayerUI.ui.Hide();
        if (playerEntities.Remove(characterID, out var entity)) entity.Owner.Destroy();
    }

    public Npc? getNpc(int npcID) => npcEntities.GetValueOrDefault(npcID);

    public void addNewNpc(int npcId, int entityId, Vector2 position, string npcName, int level, bool hasNotice)
    {
        npcEntities.Add(entityId, null);
        Run(loadNpc(npcId, entityId, position, npcName, level, hasNotice));
    }

    public bool isNpcLoading(int entityId) => missedNpcStates.ContainsKey(entityId);

    /// <summary>Applies a viewport entry, or keeps it for an NPC that is still loading.</summary>
    public void updateNpc(in NPCState state)
    {
        if (getNpc(state.entityID) is { } npc) state.applyTo(npc);
        else missedNpcStates.GetValueOrDefault(state.entityID)?.Add(state);
    }

    public void RemoveNpcEntity(int entityID)
    {
        // A corpse removes itself when its animation ends.
        if (npcEntities.Remove(entityID, out var npc) && npc is { isDead: false }) npc.Owner.Destroy();
    }

    public void addNewWorldItem(int worldItemID, int itemID, int amount, float x, float y)
    {
        if (worldItems.ContainsKey(worldItemID)) return;
        if (!GameData.data.hasItem(itemID))
        {
            Log.Warning($"A world item of the unknown item {itemID} is not shown.");
            return;
        }

        var item = ObjectPooler.instance.getPooledObject<WorldItem>(WorldItem.template.Name, new Vector3(x, y, 0));
        worldItems.Add(worldItemID, item);
        item.init(worldItemID, itemID, amount);
        item.Owner.Active = true;
    }

    public void removeWorldItem(int worldItemID)
    {
        if (worldItems.Remove(worldItemID, out var item)) ObjectPooler.instance.returnToPool(item);
    }

    public void interpolateEntities(long now)
    {
        long renderTime = now - INTERPOLATION_DELAY;
        foreach (var player in playerEntities.Values) player.interpolate(renderTime);
        foreach (var npc in npcEntities.Values)
            if (npc is { IsLive: true }) npc.interpolate(renderTime);
    }

    private IEnumerator<Wait> loadNpc(int npcId, int entityId, Vector2 position, string npcName, int level, bool hasNotice)
    {
        var missed = missedNpcStates[entityId] = [];
        var loading = Npc.loadTemplate(npcId);
        yield return Wait.For(loading);

        missedNpcStates.Remove(entityId);
        if (!npcEntities.ContainsKey(entityId)) yield break;
        Template? template = null;
        try
        {
            template = loading.GetAwaiter().GetResult();
            var npc = template.Create<Npc>(position.WithZ(0));
            npc.initialize(entityId, position, npcName, level, hasNotice);
            npcEntities[entityId] = npc;
            foreach (var state in missed) catchUp(npc, state);
        }
        catch (Exception failure)
        {
            Log.Warning(failure.Message);
            // A template that never loaded has no name, but its key tells which file to look at.
            string named = template?.Name ?? GameData.data.findNpcTemplateKey(npcId) ?? "";
            Log.Error($"Could not instantiate {named} npc name {npcName} npc id {npcId}");
            if (template is not null) Log.Error($"Could not instantiate {template.Name}");
        }
    }

    /// <summary>Missed steps all get the same time, which leaves nothing to glide along: the NPC is put at their end.</summary>
    private static void catchUp(Npc npc, in NPCState missed)
    {
        missed.applyTo(npc);
        if (missed.has(Entity.Changes.POSITION)) npc.setPosition(missed.position, true);
    }

    private void updateMonsterHealthBars()
    {
        var here = Player.player.position;
        foreach (var npc in npcEntities.Values)
        {
            if (npc is not { IsLive: true, npcSettings.npcType: NPCType.MONSTER }) continue;

            bool isNear = Vector2.Distance(npc.position, here) < npc.npcSettings.aggroDistance + HEALTH_BAR_MARGIN;
            if (isNear && !npc.isDead) npc.showHealthBar();
            else npc.hideHealthBar();
        }
    }

    /// <summary>Forgets the world that is being left.</summary>
    private void resetGame()
    {
        isGameInitialized = false;
        StopRoutines();

        // The player goes with the scene, at the end of the frame: until then its windows still ask for it.
        Instance<Player>.Current?.Owner.Active = false;

        destroyAll(playerEntities);
        destroyAll(npcEntities);
        destroyAll(worldItems);
        destroyAll(projectiles);
        destroyAll(craftingStations);
        tileAnimators.Clear();
        missedNpcStates.Clear();
        ObjectPooler.instance.clearPool();
    }

    private static void destroyAll<T>(Dictionary<int, T> registry) where T : Behaviour?
    {
        foreach (var entry in registry.Values) entry?.Owner.Destroy();
        registry.Clear();
    }
}
