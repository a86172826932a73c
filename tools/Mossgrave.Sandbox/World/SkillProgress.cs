namespace Mossgrave.Sandbox;

public sealed class SkillProgress(Skill skill)
{
    private const int ExperiencePerLevel = 50;

    public Skill Skill => skill;

    public int Level { get; set; } = 1;

    /// <summary>Gained since the last level.</summary>
    public int Experience { get; set; }

    public int ExperienceNeeded => Level * ExperiencePerLevel;

    /// <summary>Writes experience, the need, the fraction and the level, as both the spawn and an update carry them.</summary>
    public void Write(Message message) =>
        message.Int(Experience).Int(ExperienceNeeded).Float((float)Experience / ExperienceNeeded).Byte(Level);
}
