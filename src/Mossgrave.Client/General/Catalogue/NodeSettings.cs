using System.Text.Json.Serialization;

namespace Mossgrave.Client;

/// <summary>Something on the map, of one or more tiles, that a player can target.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(GatherNodeSettings), "Gather")]
public class NodeSettings
{
    public string name = "";
    public int id;

    /// <summary>The first is the node's primary tile.</summary>
    public List<int> tileIDs = [];

    /// <summary>In cells, as is the height.</summary>
    public int width;

    public int height;
    public float interactDistance;
    public int tileHeight;

    /// <summary>The offset of the node's centre from its cell.</summary>
    public Vector3 center;

    public NodeSettings() { }

    public NodeSettings(string name, int id) => (this.name, this.id) = (name, id);
}
