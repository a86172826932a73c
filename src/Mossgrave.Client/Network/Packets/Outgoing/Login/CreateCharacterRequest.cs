/*
 * Writes the name, then the class and five looks as a byte each. The looks carry no labels, so
 * swapping two lines would send one as the other.
 */
namespace Mossgrave.Client;

/// <summary>Adds a character to the account.</summary>
public sealed class CreateCharacterRequest : Packet
{
    public CreateCharacterRequest(
        string characterName, PlayerClass charclass, int skinColor, int faceType, int hairType, int hairColor, int eyeColor)
        : base(PacketType.CREATE_CHARACTER)
    {
        writeString(characterName);
        writeByte((int)charclass);
        writeByte(skinColor);
        writeByte(faceType);
        writeByte(hairType);
        writeByte(hairColor);
        writeByte(eyeColor);
    }
}
