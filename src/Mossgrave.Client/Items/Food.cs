namespace Mossgrave.Client;

public sealed class Food : Item
{
    public int healAmount;
}
