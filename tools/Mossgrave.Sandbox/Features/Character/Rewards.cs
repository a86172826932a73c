namespace Mossgrave.Sandbox;

/// <summary>Gives a member's character some gems on its first visit, whose spawn announces them.</summary>
public sealed class Rewards : Feature
{
    public const int Gems = 300;

    public Rewards(World world) : base(world)
    {
        if (!world.Options.Member)
            return;

        foreach (Hero hero in world.Login.Characters)
            (hero.Membership, hero.HasNewRewards) = (Membership.Sapling, true);
    }

    protected internal override void OnSpawn()
    {
        if (Player.HasNewRewards)
            Player.Gems += Gems;
        Player.HasNewRewards = false;
    }
}
