/*
 * Holds the charge state of one ability and builds the starting set for each class. Every call to
 * Of makes new objects, so characters never share charges.
 */
namespace Mossgrave.Sandbox;

/// <summary>An ability that a character has; times are in milliseconds.</summary>
public sealed class AbilityCharges(Ability ability, int maxCharges, int cooldown)
{
    public Ability Ability => ability;

    public int MaxCharges { get; } = maxCharges;

    public int Cooldown => cooldown;

    public int Charges { get; set; } = maxCharges;

    public int TimeToCharge { get; set; }

    /// <summary>
    /// Warrior, for example, starts with two charges of FERAL_STRIKE at a cooldown of 5000 ms. Any
    /// class not named here gets the last set.
    /// </summary>
    public static List<AbilityCharges> Of(PlayerClass playerClass) => playerClass switch
    {
        PlayerClass.Warrior => [new(Ability.FERAL_STRIKE, 2, 5000), new(Ability.GROUND_STOMP, 1, 8000), Mend()],
        PlayerClass.Rogue => [new(Ability.SHURIKEN_STORM, 2, 5000), new(Ability.THOUSAND_KNIVES, 1, 8000), Mend()],
        PlayerClass.Priest => [new(Ability.PURIFY, 2, 5000), new(Ability.HOLY_NOVA, 1, 8000), Mend()],
        _ => [new(Ability.FREEZE, 2, 5000), new(Ability.HELL_FIRE, 1, 8000), Mend()],
    };

    /// <summary>
    /// The maximum is not written.
    /// </summary>
    public void Write(Message message) => message.Byte(ability.id).Byte(Charges).Int(TimeToCharge).Int(cooldown);

    private static AbilityCharges Mend() => new(Ability.SELF_HEAL, 1, 12000);
}
