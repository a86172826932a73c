/*
 * Opens the staff window, which holds the tile overlay switch, a button for each map layer and the
 * NPC settings editor. Showing it also sends a request to the server, while the switch and the
 * layer buttons only set fields of GUIDrawer. The layer buttons are added later, by a routine
 * started on waking.
 */
namespace Mossgrave.Client;

/// <summary>The staff tools behind F4. Anyone may ask; the server decides who is sent the NPC settings.</summary>
public sealed class DebugUI : BaseUI
{
    public readonly NpcSettingsDebugUI npcSettingsDebugUI = new();

    private readonly Grid layerButtonsHolder = new(columns: 2, gap: 2);

    public DebugUI() =>
        Root = Skin.Window("Staff tools", Hide, new Row(gap: 8,
            new Column(Skin.Gap, Skin.Toggle("Tile overlay", toggle), Skin.Caption("Layer"), layerButtonsHolder).Wide(124),
            Embed(npcSettingsDebugUI)));

    public static DebugUI ui => Instance<DebugUI>.Required;

    public override void Show()
    {
        base.Show();
        Network.send(new OpenDebugUIRequest());
    }

    public override void Hide()
    {
        base.Hide();
        npcSettingsDebugUI.Hide();
    }

    public void toggle(bool status) => GUIDrawer.instance.isDebug = status;

    protected override void OnWake()
    {
        Instance<DebugUI>.Claim(this);
        Run(waitLoadMap());
    }

    private IEnumerator<Wait> waitLoadMap()
    {
        // The layers can be listed only once a map exists, which may be after this window wakes.
        yield return Wait.Until(() => Instance<GameMap>.Current is not null);

        // Each pass has its own index, so each button keeps its own number: the first sets
        // debugLayer to 0, the second to 1.
        foreach (var (index, layer) in GameMap.instance.mapLayers.Index())
            layerButtonsHolder.Add(Skin.Button(Tone.Wood, layer.Owner.Name, () => GUIDrawer.instance.debugLayer = index));
    }
}
