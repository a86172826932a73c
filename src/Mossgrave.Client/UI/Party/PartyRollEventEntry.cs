/*
 * Shows one loot roll in a pooled row that PartyRollUI lists by the roll's id. PartyRollUI calls
 * init when it takes an entry from the pool, then checkEntry on each timer update, removing the
 * row once that returns true. A click goes through reply, which closes the roll, removes the row
 * and sends the answer; a roll that runs out is removed without sending one.
 */
namespace Mossgrave.Client;

/// <summary>One loot roll: the item, the time that is left, and the three answers.</summary>
public sealed class PartyRollEventEntry : PooledObject
{
    private const float WIDTH = 196;

    public static readonly Template template = new("PartyRollEvent", made => made.Add(new PartyRollEventEntry()));

    public readonly Widget row;
    public readonly StaticItemSlot itemSlot;
    public readonly Label itemNameText;
    public readonly Bar timerBar;
    public readonly Button needButton, greedButton, abandonButton;
    public PartyRollEvent? partyRollEvent;
    public Choice choice = Choice.ABANDON;

    public PartyRollEventEntry() =>
        row = Skin.HudPanel(new Row(Skin.Gap,
            itemSlot = new StaticItemSlot(ItemSlot.LARGE),
            new Column(gap: 1,
                itemNameText = Skin.Text().Truncated(),
                timerBar = Skin.Bar(BarColor.Time, height: 6),
                new Row(gap: 2,
                    needButton = answer(Tone.Green, "roll-need", "Need", need),
                    greedButton = answer(Tone.Yellow, "gold", "Greed", greed),
                    abandonButton = answer(Tone.Red, "close", "Pass", abandon))).Grow())).Wide(WIDTH);

    public void init(PartyRollEvent partyRollEvent)
    {
        var item = GameData.data.makeNewItem(partyRollEvent.itemID, partyRollEvent.itemCount);
        (this.partyRollEvent, choice, timerBar.amount) = (partyRollEvent, Choice.ABANDON, 1);
        itemNameText.showName(item);
        itemSlot.setItem(item);
        itemSlot.setText(partyRollEvent.itemCount > 1 ? $"{partyRollEvent.itemCount}" : "");
    }

    public void updateTimer(long now)
    {
        // The time left is the whole span counted from the start: with startTime 1000 and timeLeft
        // 20000, now = 6000 gives 1 - 5000/20000 = 0.75.
        if (partyRollEvent is { } roll) timerBar.amount = 1 - (float)(now - roll.startTime) / roll.timeLeft;
    }

    /// <summary>Moves the timer on, and says whether the roll is over.</summary>
    public bool checkEntry(long now)
    {
        updateTimer(now);
        return partyRollEvent is not { isActive: true } roll || now - roll.startTime >= roll.timeLeft;
    }

    public void need() => reply(Choice.NEED);

    public void greed() => reply(Choice.GREED);

    public void abandon() => reply(Choice.ABANDON);

    private static Button answer(Tone tone, string icon, string text, Action clicked) =>
        Skin.Button(tone, icon, text, clicked).Padded(0, 2, 0, 4).Grow();

    private void reply(Choice answer)
    {
        // Only an active roll can be answered, and the next step ends that, so a second click
        // sends nothing. The local roll outlives the entry's return to the pool.
        if (partyRollEvent is not { isActive: true } roll) return;

        (choice, roll.isActive) = (answer, false);
        PartyRollUI.ui.removeEntry(roll.id);
        Network.send(new PartyRollEventReplyRequest(roll, choice));
    }

    public enum Choice
    {
        NEED,
        GREED,
        ABANDON,
    }
}
