namespace Mossgrave.Client;

public sealed class SkinToneProduct : MakeoverProduct
{
    /// <summary>A position in <see cref="GameDatabase.skinColors"/>.</summary>
    public int skinToneID;
}
