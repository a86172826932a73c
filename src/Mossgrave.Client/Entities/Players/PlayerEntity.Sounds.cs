/*
 * Plays a character's weapon, tool and footstep sounds on its own object. The swing and shoot
 * methods answer animator events and pick a sound by the weapon worn. Footsteps are checked when
 * the world position is updated, and soundingGround remembers which ground is heard, so the
 * running sound starts anew only when the ground changes.
 */
namespace Mossgrave.Client;

// Footsteps, and the sounds that the animator's events ask for.
public partial class PlayerEntity
{
    private const string RUN_SOUND = "PlayerRun";

    /// <summary>By <see cref="FootStepSound"/>.</summary>
    private static readonly Dictionary<string, float>[] footstepParameters =
        [.. Enum.GetValues<FootStepSound>().Select(ground => new Dictionary<string, float> { ["footstep"] = (int)ground })];

    /// <summary>The ground whose footsteps are sounding; none while they are silent.</summary>
    private FootStepSound? soundingGround;

    public FootStepSound currentGround => soundingGround ?? FootStepSound.NONE;

    private ItemType? weaponType => equipment.getItem(EquipmentType.Weapon)?.itemType;

    /// <summary>
    /// One event serves several weapons. Another type, or an empty slot, gives null, which
    /// playSound passes over in silence.
    /// </summary>
    public void playSwordSwingSFX() => playSound(weaponType switch
    {
        ItemType.Sword => "SwordSwing",
        ItemType.Dagger => "DaggerSwing",
        ItemType.Wand => "WandSwing",
        _ => null,
    });

    public void playSpearSwingSFX() => playSound(weaponType switch
    {
        ItemType.Staff => "StaffSwing",
        ItemType.Polearm => "SpearSwing",
        _ => null,
    });

    public void playBowShootSFX() => playSound(weaponType switch
    {
        ItemType.Instrument => "InstrumentShoot",
        ItemType.Bow => "BowShoot",
        _ => null,
    });

    public void playPlayerMine() => playSound("PlayerMine");

    public void playPlayerWoodcut() => playSound("PlayerWoodcut");

    private void playSound(string? eventName)
    {
        if (eventName is not null) SoundManager.manager.playSoundOnObject(Owner, eventName, restart: true);
    }

    private void updateFootsteps()
    {
        if (isDead)
        {
            SoundManager.manager.removeAllSoundsOn(Owner);
            // Forgetting the ground lets footsteps start again after revival, even on the same
            // tile.
            soundingGround = null;
        }
        else if (GameMap.instance.getTileSounds(position) is { } sounds && sounds.footStepSound != soundingGround)
        {
            // The array is indexed by the enum's number, so FootStepSound must count up from 0
            // without gaps.
            SoundManager.manager.playSoundOnObject(Owner, RUN_SOUND, footstepParameters[(int)sounds.footStepSound]);
            soundingGround = sounds.footStepSound;
        }
    }

    private void stopFootsteps()
    {
        if (soundingGround is not null) SoundManager.manager.stopSoundOnObject(Owner, RUN_SOUND);
        // With no ground remembered, the next position update starts the sound again.
        soundingGround = null;
    }
}
