namespace Mossgrave.Client;

/// <summary>A banker opens the bank.</summary>
public sealed class OpenBankMessage : Packet
{
    public override void run() => BankUI.ui.Show();
}
