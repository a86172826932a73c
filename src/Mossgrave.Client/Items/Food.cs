namespace Mossgrave.Client;

/// <summary>An item that heals when it is eaten.</summary>
public sealed class Food : Item
{
    public int healAmount;
}
