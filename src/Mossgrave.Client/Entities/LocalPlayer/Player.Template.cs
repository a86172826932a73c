using System.Diagnostics.CodeAnalysis;

namespace Mossgrave.Client;

public sealed partial class Player
{
    /// <summary>It has no collider: a click on oneself inspects nobody.</summary>
    public static new readonly Template template = new("Player", made => made.Add(new Player(new PaperDoll(made, new PlayerCanvas()))));

    [SetsRequiredMembers]
    private Player(PaperDoll doll) : base(doll)
    {
    }
}
