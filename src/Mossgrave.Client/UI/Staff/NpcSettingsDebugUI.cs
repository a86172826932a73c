using System.Globalization;

namespace Mossgrave.Client;

/// <summary>Edits the server's combat settings of each kind of NPC.</summary>
public sealed partial class NpcSettingsDebugUI : BaseUI
{
    private const decimal PERCENT = 100;

    private readonly List<(InputField input, decimal scale, Setting setting)> fields = [];
    private IReadOnlyList<NpcDef> npcSettings = [];

    private delegate ref float Setting(NpcDef npc);

    private NpcDef? selected => npcSettings.ElementAtOrDefault(dropdown.Value);

    public void Show(IReadOnlyList<NpcDef> npcSettings)
    {
        Show();
        this.npcSettings = npcSettings;
        dropdown.SetOptions(npcSettings.Select(npc => npc.npcTypeName));
        dropdown.Value = 1;
        onDropdownChanged();
    }

    public void onDropdownChanged()
    {
        var npc = selected;
        titleText.Text = npc is null ? "" : "Making changes to " + npc.npcTypeName;
        statusText.Text = "";
        foreach (var (input, scale, setting) in fields) input.Text = npc is null ? "" : format(setting(npc), scale);
    }

    /// <summary>All the fields or none: one that is not a number changes and sends nothing.</summary>
    public void submitChanges()
    {
        if (selected is not { } npc) return;

        var values = fields.ConvertAll(each => read(each.input.Text, each.scale, each.setting(npc)));
        if (values.Contains(null))
        {
            (statusText.Text, statusText.Color) = ("Every field must be a number.", TextColor.Bad);
            return;
        }

        foreach (var (edited, value) in fields.Zip(values)) edited.setting(npc) = value.GetValueOrDefault();
        Network.send(new UpdateNPCSettingsRequest(npc));
        (statusText.Text, statusText.Color) = ("Sent.", TextColor.Good);
    }

    // Seven digits are what a float holds; more would show 0.15 as 15.000001.
    private static string format(float value, decimal scale) =>
        (value * (double)scale).ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>A field that was left alone keeps its value, of which it may show only a rounding.</summary>
    private static float? read(string text, decimal scale, float present)
    {
        if (text == format(present, scale)) return present;

        bool isNumber = decimal.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out decimal typed);
        return isNumber ? (float)(typed / scale) : null;
    }
}
