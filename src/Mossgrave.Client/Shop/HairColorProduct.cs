namespace Mossgrave.Client;

public sealed class HairColorProduct : MakeoverProduct
{
    /// <summary>A position in <see cref="GameDatabase.hairColors"/>.</summary>
    public int hairColorID;
}
