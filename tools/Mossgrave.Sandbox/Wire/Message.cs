using System.Buffers;
using System.Buffers.Binary;
using System.Text;

namespace Mossgrave.Sandbox;

/// <summary>A frame for the client, written field by field: <c>new Message(PacketType.MOUNT).Int(id)</c>.</summary>
public sealed class Message
{
    public const int MaxLength = short.MaxValue;

    private const int SeasonsPerYear = 4;

    private readonly ArrayBufferWriter<byte> written = new();

    public Message(PacketType id) => Short((int)id);

    /// <summary>The bytes of the id and the body so far.</summary>
    public int Length => written.WrittenCount;

    public Message Byte(int value) => Bytes([(byte)value]);

    public Message Bool(bool value) => Byte(value ? 1 : 0);

    public Message Short(int value) => Byte(value >> 8).Byte(value);

    public Message Int(int value) => Short(value >> 16).Short(value);

    public Message Long(long value) => Int((int)(value >> 32)).Int((int)value);

    public Message Float(float value) => Int(BitConverter.SingleToInt32Bits(value));

    /// <summary>A point of the y-up world; the wire counts y downward.</summary>
    public Message Point(Vector2 value) => Float(value.X).Float(-value.Y);

    public Message Text(string value) => Short(Encoding.UTF8.GetByteCount(value)).Bytes(Encoding.UTF8.GetBytes(value));

    /// <summary>An opaque colour, from 0xRRGGBB.</summary>
    public Message Color(int rgb) => Int(rgb | (0xFF << 24));

    /// <summary>A year and a season, from the number of seasons since the calendar began.</summary>
    public Message Season(int seasons) => Short(seasons / SeasonsPerYear).Byte(seasons % SeasonsPerYear);

    /// <summary>Experience since the last level, what the next one needs, and the one as a share of the other.</summary>
    public Message Experience(int gained, int needed) => Int(gained).Int(needed).Float((float)gained / needed);

    /// <summary>An item id and an amount.</summary>
    public Message Pile(Pile pile) => Int(pile.ItemId).Short(pile.Count);

    public Message Bytes(ReadOnlySpan<byte> bytes)
    {
        written.Write(bytes);
        return this;
    }

    /// <summary>Writes the entries of a list. Its count comes first and differs in width, so the caller writes that.</summary>
    public Message Each<T>(IEnumerable<T> entries, Action<Message, T> write)
    {
        foreach (T entry in entries)
            write(this, entry);
        return this;
    }

    public byte[] ToFrame()
    {
        if (Length > MaxLength)
            throw new InvalidOperationException($"A message of {Length} bytes does not fit in a frame.");

        var frame = new byte[sizeof(short) + Length];
        BinaryPrimitives.WriteInt16BigEndian(frame, (short)Length);
        written.WrittenSpan.CopyTo(frame.AsSpan(sizeof(short)));
        return frame;
    }
}
