namespace Mossgrave.Client;

public sealed class EyeColorProduct : MakeoverProduct
{
    /// <summary>A position in <see cref="GameDatabase.eyeColors"/>.</summary>
    public int eyeColorID;
}
