namespace Mossgrave.Client;

/// <summary>Shows or hides the player's helmet for everyone.</summary>
public sealed class ToggleHelmetVisibilityRequest : Packet
{
    public ToggleHelmetVisibilityRequest(bool isOn) : base(PacketType.HELMET_VISIBILITY) => writeBool(isOn);
}
