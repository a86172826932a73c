/*
 * Gives each paper-doll layer a fixed number, with None at zero so that a default value selects no
 * layer.
 */
namespace Mossgrave.Client;

/// <summary>The drawing layers of the paper doll.</summary>
public enum PlayerAnimationLayer
{
    None = 0,
    Emote = 1,
    Shield = 2,
    Weapon = 3,
    UpperArm = 4,
    NudeUpperArm = 5,
    HeadWear = 6,
    Hair = 7,
    Shirt = 8,
    Pants = 9,
    Nude = 10,
    Shadow = 11,
    Weapon2 = 12,
    Shield2 = 13,
    Mount_Top = 14,
    Mount_Bottom = 15,
    Feet = 16,
}
