/*
 * Builds a player's entity from a template and keeps its looks, class and facing as plain fields.
 * The template makes the renderer, animator and canvas and hands them to the entity; initialize
 * then gives it an id, a place and a name. Calls about facing, life, guild and party mostly just
 * store the new value, while the name goes on to the canvas.
 */
namespace Mossgrave.Client;

// PENDING people
public class PlayerEntity : Entity
{
    public static readonly Template template = new("RemotePlayer", made =>
    {
        // The renderer and animator are each added to the made object and kept by the entity in
        // one step, so both refer to the same instance.
        var entity = new PlayerEntity { spriteRenderer = made.Add(new SpriteRenderer()), animator = made.Add(new Animator()), entityCanvas = new PlayerEntityCanvas() };
        entity.entityCanvas.attachTo(made);
        made.Layer = PhysicsLayers.PLAYER;
        made.Add(new BoxCollider { Size = new(14, 26) });
        made.Add(entity);
    });

    public readonly Stats stats = new();
    public int hairType, faceType, skinColor, hairColor, eyeColor;
    public StaffLevel staffLevel;
    public Membership membership;
    public PlayerClass classType;
    public Direction direction;
    public AnimatedActions currentAnimatedAction;

    /// <summary>
    /// The cast holds because the template gives the entity a PlayerEntityCanvas; another kind of
    /// canvas would throw here.
    /// </summary>
    public PlayerEntityCanvas plate => (PlayerEntityCanvas)entityCanvas;

    public void initialize(int characterId, Vector2 position, string username) { entityID = characterId; setPosition(position, true); setName(username); }
    public void updateAppearance(bool ignoreDeath) { }
    public void updateRecolors() { }
    public void updateNameColor() { }
    public void setHelmetVisibility(bool helmetVisibility) { }
    public void setAnimation(float x, float y, Direction newDirection) => direction = newDirection;
    /// <summary>
    /// The longer axis decides and a tie goes to the horizontal: (3, -3) gives East, (-1, -2) gives
    /// South, and (0, 0) gives East.
    /// </summary>
    public Direction getNewDirection(float x, float y) => Math.Abs(x) >= Math.Abs(y) ? (x < 0 ? Direction.West : Direction.East) : (y < 0 ? Direction.South : Direction.North);
    public virtual void setAlive() => isDead = false;
    public virtual void setDead() => isDead = true;
    public virtual void setGuild(int guildID, string guildName) => this.guildID = guildID;
    public virtual void setParty(int partyID, bool isPartyLeader) => this.partyID = partyID;
    public virtual void setName(string name, Membership membership, StaffLevel staffLevel) => plate.setName(name, membership, staffLevel);
    public virtual void toggleMounted() { }
    public virtual void dismount(bool broadcast) { }
    public virtual void setAbsolutePosition(Vector2 pos) => setPosition(pos, true);
    public virtual bool setDirection(Direction direction, bool ignoreCurrent) { this.direction = direction; return true; }
    public virtual void resetAnimation() { }
    public virtual void enableMovement() { }
    public virtual void disableMovement() { }
}
