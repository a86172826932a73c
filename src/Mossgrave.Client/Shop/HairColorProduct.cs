namespace Mossgrave.Client;

/// <summary>A makeover's hair colour.</summary>
public sealed class HairColorProduct : MakeoverProduct
{
    /// <summary>A position in <see cref="GameDatabase.hairColors"/>.</summary>
    public int hairColorID;
}
