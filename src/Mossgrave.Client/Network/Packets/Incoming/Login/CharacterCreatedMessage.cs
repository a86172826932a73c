namespace Mossgrave.Client;

/// <summary>A new character for the list. Unlike the login reply, it gives the face before the skin.</summary>
public sealed class CharacterCreatedMessage() : Packet(isGameOnly: false)
{
    public CharacterInfo characterInfo = new(0);

    public override void decode(BigEndianBinaryReader data) => characterInfo = new CharacterInfo(data.ReadInt32())
    {
        characterName = data.ReadString(),
        charClass = (PlayerClass)data.ReadByte(),
        faceType = data.ReadByte(),
        skinColor = data.ReadByte(),
        hairType = data.ReadByte(),
        hairColor = data.ReadByte(),
        eyeColor = data.ReadByte(),
        equipment = data.ReadInt32s(data.ReadByte()),
        level = 1,
    };

    public override void run() => CharacterSelectUI.ui.addCharacter(characterInfo);
}
