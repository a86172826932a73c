/*
 * Carries new experience totals for one skill or for the character, and the sign of the skill id
 * decides which. decode leaves skill null for a negative id, and run picks updateSkill or
 * updateCharacter by that null.
 */
namespace Mossgrave.Client;

/// <summary>Experience was gained, in a skill or by the character.</summary>
public sealed class UpdateExpMessage : Packet
{
    /// <summary>Null for the character's own level, which is counted from 0.</summary>
    public Skill? skill;
    public int exp;
    public int expNextLevel;
    public float prcToNextLevel;
    public int level;
    public bool isLevelUp;
    public int unspentTalentPoints;

    public override void decode(BigEndianBinaryReader data)
    {
        // An id of -1 gives null and so means the character, while 0 is already a skill.
        skill = data.ReadInt16() is >= 0 and var id ? (Skill)id : null;
        exp = data.ReadInt32();
        expNextLevel = data.ReadInt32();
        prcToNextLevel = data.ReadSingle();
        level = data.ReadByte();
        isLevelUp = data.ReadStrictBoolean();
        // The points follow on the wire only when the character gains a level; otherwise the field
        // stays 0 and run does not use it.
        if (isLevelUp && skill is null)
            unspentTalentPoints = data.ReadInt16();
    }

    public override void run()
    {
        if (skill is { } trained) updateSkill(Player.player, trained);
        else updateCharacter(Player.player);
    }

    private void updateCharacter(Player player)
    {
        // The wire counts from 0, so level 4 is shown as 5 while the stats keep 4.
        PlayerStatusUI.ui.setLevelExperience(exp, expNextLevel, prcToNextLevel, level + 1);
        player.stats.level = level;
        if (!isLevelUp) return;

        player.levelUp();
        player.stats.setUnspentTalentPoints(unspentTalentPoints);
    }

    private void updateSkill(Player player, Skill trained)
    {
        player.stats.updateSkill(trained, exp, expNextLevel, prcToNextLevel, level);
        PlayerStatusUI.ui.setSkillExperience(trained, exp, expNextLevel, prcToNextLevel, level);
        if (isLevelUp) player.levelUp(trained);
        if (CraftingUI.ui.isOpen) CraftingUI.ui.updateLevel();
    }
}
