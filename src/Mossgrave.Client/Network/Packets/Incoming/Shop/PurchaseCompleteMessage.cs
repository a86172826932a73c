namespace Mossgrave.Client;

/// <summary>A purchase with gems went through.</summary>
public sealed class PurchaseCompleteMessage : Packet
{
    public int productID;

    public override void decode(BigEndianBinaryReader data)
    {
        data.Skip(sizeof(byte)); // the kind of purchase, of which there is one
        productID = data.ReadInt32();
    }

    public override void run() => Instance<ConfirmPurchaseUI>.Current?.reportCompletion(productID);
}
