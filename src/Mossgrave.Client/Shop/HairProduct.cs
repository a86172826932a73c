namespace Mossgrave.Client;

public sealed class HairProduct : MakeoverProduct
{
    public int hairID;
}
