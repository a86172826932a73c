namespace Mossgrave.Client;

/// <summary>A party member's head on the minimap.</summary>
public sealed class PartyMemberMapIcon : Stack
{
    public readonly HeadView head = new();

    public PartyMemberMapIcon()
    {
        Add(head);
        this.Centered().ClickThrough();
    }

    public void updateAppearance(PlayerEntity playerEntity) => head.show(playerEntity);
}
