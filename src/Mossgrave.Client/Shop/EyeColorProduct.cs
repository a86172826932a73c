namespace Mossgrave.Client;

/// <summary>A makeover's eye colour.</summary>
public sealed class EyeColorProduct : MakeoverProduct
{
    /// <summary>A position in <see cref="GameDatabase.eyeColors"/>.</summary>
    public int eyeColorID;
}
