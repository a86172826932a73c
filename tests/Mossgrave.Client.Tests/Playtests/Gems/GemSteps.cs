namespace Mossgrave.Client.Tests;

internal static class GemSteps
{
    extension(Playtest play)
    {
        public GemShop GemShop => play.World.Feature<GemShop>();

        /// <summary>Every purchase that has reached the server.</summary>
        public (string Product, int Price)[] Purchases =>
        [
            .. play.Sandbox.Received(PacketType.INGAME_PURCHASE).Select(sent => sent.Rewound()).Select(request =>
            {
                request.Byte();
                return (Catalogue.Products[request.Int()].name, request.Int());
            }),
        ];

        /// <summary>Opens the menu and clicks through the captions, letting the server answer each.</summary>
        public void Browse(params string[] captions)
        {
            if (!MainUI.ui.isOpen) play.Press(Key.Escape);
            play.Choose(captions);
        }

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

        public void Picture(string name, bool phone) => play.Screenshot(phone ? name + ".phone" : name);
    }
}
