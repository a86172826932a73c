/*
 * Names the poses a character can take; Entity.playAnimation builds the animator's state name from
 * a member's name and a facing, so renaming a member changes the state requested.
 */
namespace Mossgrave.Client;

public partial class Entity
{
    public enum AnimatedActions
    {
        Reset = -1,
        Idle,
        Running,
        Pickaxe,
        LumberAxe,
        Fishing,
        Attack,
        AttackSword,
        AttackSpear,
        AttackBow,
        Angry,
        Cry,
        Dance,
        Doh,
        Happy,
        Kiss,
        Proud,
        Shocked,
        Shrug,
        Sleep,
        Wink,
        Kneel,
        Pickup,
        ChargeAbility,
        Frenzy,
        ChargeAbilityKnee,
        ChargeAbilityHandsKnee,
    }
}
