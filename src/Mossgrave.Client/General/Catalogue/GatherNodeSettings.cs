/*
 * Adds to NodeSettings what gathering needs: effects, their offsets, and the skill and tool
 * required. An entry of nodes.json becomes this type when its "kind" is "Gather".
 */
namespace Mossgrave.Client;

/// <summary>A node that can be mined, felled or picked.</summary>
public sealed class GatherNodeSettings : NodeSettings
{
    public enum GatherNodeParticles
    {
        None = 0,
        Leafs = 1,
        Rocks = 2,
        Cotton = 3,
    }

    public int layer;
    public GatherNodeParticles hitParticles;
    public Vector3 hitParticlesOffset;
    public Vector3 destroyParticlesOffset;
    public Vector3 destroySpriteOffset;
    public Skill requiredSkill;
    public int minimumToolLevel;
    public string minToolName = "";

    /// <summary>
    /// The deserializer creates the node through this constructor, then fills its fields.
    /// </summary>
    public GatherNodeSettings() { }

    public GatherNodeSettings(string name, int id) : base(name, id) { }
}
