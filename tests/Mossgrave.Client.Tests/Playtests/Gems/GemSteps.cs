/*
 * Extends Playtest with the server's GemShop and the purchase steps that the gem tests share.
 */
namespace Mossgrave.Client.Tests;

/// <summary>Steps of playtests that spend gems.</summary>
internal static class GemSteps
{
    extension(Playtest play)
    {
        public GemShop GemShop => play.World.Feature<GemShop>();

        /// <summary>Every purchase that has reached the server.</summary>
        public (string Product, int Price)[] Purchases =>
        [
            .. play.Sandbox.Received(PacketType.INGAME_PURCHASE).Select(request =>
            {
                // The reads follow the packet's order: a byte that is skipped, the product's index
                // in the catalogue, then the price.
                request.Byte();
                return (Catalogue.Products[request.Int()].name, request.Int());
            }),
        ];

        // The confirmation must already be open with its button enabled, or the wait runs out.
        public void ConfirmPurchase()
        {
            play.Click("Confirm");
            play.Until(() => play.Sees("Completed purchase!"));
            play.Click("OK");
        }

        public void Grant(params string[] products)
        {
            foreach (string product in products) play.GemShop.Grant(Catalogue.Product(product));
            play.Settle();
        }
    }
}
