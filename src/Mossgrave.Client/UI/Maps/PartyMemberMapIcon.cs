namespace Mossgrave.Client;

/// <summary>A party member's head on the minimap.</summary>
public sealed class PartyMemberMapIcon : MapIcon
{
    public void updateAppearance(PlayerEntity playerEntity) => head.show(playerEntity);
}
