/*
 * Lays out the party view: a button that toggles the options menu, above the column that addPlayer
 * fills with member frames. PartyOptionsUI places itself by WIDTH and place, so changing either
 * moves that menu too.
 */
namespace Mossgrave.Client;

public sealed partial class PartyUI
{
    public const float WIDTH = 104;

    /// <summary>Under the player's own status.</summary>
    public static readonly Vector2 place = new(4, 54);

    public readonly Column partyMemberHolder = new(gap: 1);
    public readonly Button optionsButton;

    public PartyUI() : base(CanvasOrder.Hud)
    {
        optionsButton = Skin.Button(Tone.Wood, "party-options", "Party",
            () => PartyOptionsUI.ui.toggleVisibility());
        var frames = new Column(gap: 1, optionsButton.Padded(4, 1, 6, 3).Aligned(x: Align.Start), partyMemberHolder);
        Root = new SafeAreaContainer(frames.Wide(WIDTH).At(Anchor.TopLeft, place.X, place.Y));
    }
}
