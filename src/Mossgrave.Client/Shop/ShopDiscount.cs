namespace Mossgrave.Client;

/// <summary>A lower price for a product, for a limited time.</summary>
public sealed class ShopDiscount(int productId, int price, long timeLeft)
{
    public readonly int productId = productId;
    public readonly int price = price;

    /// <summary>UTC Unix milliseconds.</summary>
    public readonly long endTime = Clock.UtcMilliseconds + timeLeft;

    /// <summary>Milliseconds; negative once the discount has ended.</summary>
    public long getTimeLeft() => endTime - Clock.UtcMilliseconds;
}
