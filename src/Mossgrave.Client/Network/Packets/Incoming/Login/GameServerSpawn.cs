/*
 * Brings the player's character into the world. decode reads its progress, skills, talents,
 * abilities and membership in wire order, and run gives most of that to
 * Game.game.initializePlayer. The class, membership and name are left to greet, which goes along
 * as a callback and also opens the reward and welcome windows and draws the minimap.
 */
namespace Mossgrave.Client;

/// <summary>The world server's first message: the player's character, and where it stands.</summary>
public sealed class GameServerSpawn() : Packet(isGameOnly: false)
{
    /// <summary>
    /// One ability's data after its id is 1 + 2 * 4 = 9 bytes. This must equal what ReadCharges
    /// consumes, or the fields after a skipped ability are misread.
    /// </summary>
    private const int ABILITY_CHARGES_BYTES = sizeof(byte) + 2 * sizeof(int);

    /// <summary>
    /// decode appends to this list and to abilities, so one message object is to be decoded once.
    /// </summary>
    public readonly List<Stats.SkillStat> skills = [];
    public readonly List<Stats.AbilityStat> abilities = [];
    public List<Stats.TalentStat> talents = [];
    public int characterID;
    public string name = "";
    public Vector2 position;
    public int exp;
    public int expNextLevel;
    public float prcToNextLevel;

    /// <summary>As shown to the player, counted from 1.</summary>
    public int level;
    public PlayerClass classType;
    public int unspentTalentPoints;
    public Membership membership;
    public bool hasNewRewards;

    public override void decode(BigEndianBinaryReader data)
    {
        characterID = data.ReadInt32();
        name = data.ReadString();
        position = data.ReadPosition();
        exp = data.ReadInt32();
        expNextLevel = data.ReadInt32();
        prcToNextLevel = data.ReadSingle();
        // The wire counts levels from 0: a 0 becomes level 1, for which greet shows the welcome
        // window.
        level = data.ReadByte() + 1;
        classType = (PlayerClass)data.ReadByte();
        readSkills(data);
        talents = data.ReadTalents();
        unspentTalentPoints = data.ReadInt16();
        readAbilities(data);
        membership = (Membership)data.ReadByte();
        hasNewRewards = data.ReadBoolean();
    }

    public override void run() => Game.game.initializePlayer(
        characterID, position.WithZ(0), exp, expNextLevel, prcToNextLevel, level, skills, talents, abilities,
        unspentTalentPoints, greet);

    /// <summary>
    /// The wire names no skills. The position in the list is the Skill value, so the enum's order
    /// must match the sender's.
    /// </summary>
    private void readSkills(BigEndianBinaryReader data)
    {
        for (int skill = 0, count = data.ReadByte(); skill < count; skill++)
            skills.Add(new Stats.SkillStat((Skill)skill, data.ReadInt32(), data.ReadInt32(), data.ReadSingle(), data.ReadByte()));
    }

    // An ability that only a newer server knows must not keep the player out of the world.
    private void readAbilities(BigEndianBinaryReader data)
    {
        for (int left = data.ReadByte(); left > 0; left--)
        {
            // The id byte is consumed either way, so only the charges remain to be read or
            // skipped.
            if (Ability.FromID(data.ReadByte()) is { } ability)
                abilities.Add(data.ReadCharges(ability));
            else
                data.Skip(ABILITY_CHARGES_BYTES);
        }
    }

    /// <summary>
    /// Works on Player.player, which is why it is handed to initializePlayer and not called from
    /// run.
    /// </summary>
    private void greet()
    {
        var player = Player.player;
        (player.classType, player.membership) = (classType, membership);
        player.setName(name);

        if (hasNewRewards) RewardsUI.ui.Show(membership);
        if (level == 1) Instance<WelcomeUI>.Current?.Show();
        Minimap.instance.renderMinimap();
    }
}
