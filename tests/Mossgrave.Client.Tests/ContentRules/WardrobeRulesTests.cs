namespace Mossgrave.Client.Tests;

/// <summary>A tab of the wardrobe with nothing in it would lead only to the moths.</summary>
public sealed class WardrobeRulesTests
{
    [Fact]
    public void Every_tab_of_the_wardrobe_has_something_to_wear()
    {
        using var play = Playtest.InWorld();
        play.OpenFromMenu("Wardrobe");
        using var offences = new Offences();
        foreach (var (type, tab) in CosmeticsUI.ui.tabButtonsDict)
        {
            play.Click(tab);
            offences.Unless(CosmeticsUI.ui.selectedType == type && CosmeticsUI.ui.cosmeticItems.Count > 0,
                $"The wardrobe's {type} tab is empty.");
        }
    }
}
