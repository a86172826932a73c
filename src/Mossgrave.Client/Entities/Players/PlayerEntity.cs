/*
 * Ties a player's identity, party, guild and riding to the paper doll that shows them. The
 * template builds the doll, and the constructor lends its renderer, animator and plate to the base
 * entity. On waking, the doll is coloured and dressed; later changes of equipment or mount go
 * through updateAppearance. Late in the frame the parts catch up with the body if its pose or
 * dressing has changed.
 */
using System.Diagnostics.CodeAnalysis;

namespace Mossgrave.Client;

/// <summary>A player's character, drawn as a paper doll: someone else's or, as <see cref="Player"/>, the user's own.</summary>
public partial class PlayerEntity : Entity
{
    public static readonly Template template = new("RemotePlayer", made =>
    {
        made.Layer = PhysicsLayers.PLAYER;
        made.Add(new BoxCollider { Size = new(14, 26), Offset = new(0, 1) });
        made.Add(new PlayerEntity(new PaperDoll(made, new PlayerEntityCanvas())));
    });

    public readonly PaperDoll doll;

    /// <summary>The animator's poses and the dressings counted when the parts last followed.</summary>
    private (int poses, int dressings) followed = (-1, -1);
    public readonly Stats stats = new();
    public StaffLevel staffLevel;
    public Membership membership;
    public PlayerClass classType;

    /// <summary>
    /// The attribute makes the compiler accept new PlayerEntity(doll) without an initializer, but
    /// it doesn't check the assignments. A required member added to the base must be set here by
    /// hand.
    /// </summary>
    [SetsRequiredMembers]
    public PlayerEntity(PaperDoll doll)
    {
        this.doll = doll;
        spriteRenderer = doll.nudeBody.spriteRenderer;
        animator = doll.animator;
        entityCanvas = doll.plate;
        // The animator must be assigned before this, as the listeners are hung on it.
        listenToAnimator();
    }

    public PlayerEntityCanvas plate => doll.plate;

    public SpriteRenderer nudeBodyRenderer => spriteRenderer;

    /// <summary>
    /// A negative party id means no party. Without the first test, two players who both have -1
    /// would count as members together. With no local player the comparison with null is false.
    /// </summary>
    private bool isInLocalParty => partyID >= 0 && partyID == Instance<Player>.Current?.partyID;

    public void initialize(int characterId, Vector2 position, string username)
    {
        entityID = characterId;
        setPosition(position, true);
        setName(username);
    }

    /// <summary>Changes only what the plate shows.</summary>
    public virtual void setName(string name, Membership membership, StaffLevel staffLevel)
    {
        plate.setName(name, membership, staffLevel);
        plate.updateNameColor(partyID, guildID, membership, staffLevel);
    }

    public void updateNameColor() => plate.updateNameColor(partyID, guildID, membership, staffLevel);

    public virtual void setGuild(int guildID, string guildName)
    {
        (this.guildID, this.guildName) = (guildID, guildName);
        plate.updateGuild(guildID, guildName);
        updateNameColor();
    }

    public virtual void setParty(int partyID, bool isPartyLeader)
    {
        (this.partyID, this.isPartyLeader) = (partyID, isPartyLeader);
        // The new id is already stored, so the test sees the party just joined rather than the one
        // before.
        if (isInLocalParty) PartyUI.ui.addPlayer(this);
        updateNameColor();
    }

    /// <summary>Only party members show their health. The figures themselves are kept in <see cref="stats"/>.</summary>
    public override void setHealth(float newHealth, float newMaxHealth)
    {
        if (isInLocalParty) plate.setHealthPrc(healthFraction(newHealth, newMaxHealth));
    }

    /// <summary>Teleports. Positions from before would drag the character back, so they are forgotten.</summary>
    public virtual void setAbsolutePosition(Vector2 pos)
    {
        // The buffer is emptied before the jump, so no older position is left to steer by
        // afterwards.
        positionBuffer.Clear();
        setPosition(pos, true);
    }

    public override void updateWorldPosition()
    {
        base.updateWorldPosition();
        // Footsteps look up the tile at the present position, so the base has to move the
        // character first.
        updateFootsteps();
    }

    public virtual void enableMovement() { }

    public virtual void disableMovement() { }

    public virtual void mount()
    {
        if (equipment.hasMount()) setRiding(true);
    }

    public virtual void dismount(bool broadcast)
    {
        // Callers such as beginAction and setTool needn't check for a mount; on foot nothing is
        // sent, played or dressed.
        if (!equipment.isMounted()) return;

        if (broadcast) Network.send(new DismountRequest());
        setRiding(false);
    }

    /// <summary>
    /// Here toggling can only end a ride, and it does so without a request to the server.
    /// </summary>
    public virtual void toggleMounted() => dismount(false);

    public override void playLocalAnimation(AnimationGeneric animation) =>
        GenericAnimator.take(new(0, doll.nudeBody.Owner.LocalPosition.Y, 0), Owner).playAnimation(animation, rotation: 0);

    protected override void OnWake()
    {
        doll.sortingGroup.SortingOrder = GameMap.instance.fringeSortOrder;
        updateRecolors();
        updateAppearance(false);
    }

    protected override void OnLateFrame()
    {
        // The parts follow the body's frame and place, which only the animator's poses and the dressing of the doll change.
        if ((animator.Poses, doll.dressings) == followed) return;

        // The pair starts at (-1, -1), which real counts don't match, so the first late frame
        // brings the parts into place.
        followed = (animator.Poses, doll.dressings);
        doll.nudeUpperArm.follow();
        doll.head.follow();
        if (hasHeadwear) doll.helmet.follow();
        foreach (var part in playerBodyParts) part.follow();
    }

    /// <summary>
    /// The lookup allows for there being no sound manager, in which case nothing is done.
    /// </summary>
    protected override void OnDestroy() => Instance<SoundManager>.Current?.removeAllSoundsOn(Owner);

    private void setRiding(bool isRiding)
    {
        // The equipment must change before the doll is dressed, because updateAppearance reads
        // isMounted from it. While dead, the state changes but the dressing is skipped.
        playMount(dismount: !isRiding);
        if (isRiding) equipment.mount();
        else equipment.dismount();
        updateAppearance(false);
    }

    private void playMount(bool dismount)
    {
        var dust = ObjectPooler.instance.getPooledObject<MountDust>(MountDust.template.Name, parent: Owner);
        if (dismount) dust.playDismount();
        else dust.playMount();
    }
}
