namespace Mossgrave.Client;

/// <summary>A makeover's hair style.</summary>
public sealed class HairProduct : MakeoverProduct
{
    public int hairID;
}
