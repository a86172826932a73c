namespace Mossgrave.Client;

/// <summary>A makeover's skin tone.</summary>
public sealed class SkinToneProduct : MakeoverProduct
{
    /// <summary>A position in <see cref="GameDatabase.skinColors"/>.</summary>
    public int skinToneID;
}
