using System.Buffers;
using System.Buffers.Binary;
using System.Text;

namespace Mossgrave.Client;

/// <summary>
/// A message on the wire. A request writes its whole body in its constructor; an inbound message is created empty,
/// filled by <see cref="decode"/> on the receiving thread and applied by <see cref="run"/> on the main thread.
/// </summary>
public abstract partial class Packet
{
    private const int USUAL_REQUEST_BYTES = 32;

    /// <summary>False for the few messages that the login server may send and the title scene may run.</summary>
    public readonly bool isGameOnly;

    private readonly ArrayBufferWriter<byte>? stream;

    protected Packet(bool isGameOnly = true) => this.isGameOnly = isGameOnly;

    protected Packet(PacketType id)
    {
        stream = new ArrayBufferWriter<byte>(USUAL_REQUEST_BYTES);
        writeShort((short)id);
    }

    private ArrayBufferWriter<byte> output => stream ?? throw new InvalidOperationException($"{GetType().Name} is inbound.");

    public virtual void decode(BigEndianBinaryReader data) { }

    public virtual void run() { }

    /// <summary>The frame of a request: a 32-bit length, then the id and the body.</summary>
    public byte[] GetBuffer()
    {
        var frame = new byte[sizeof(int) + output.WrittenCount];
        BinaryPrimitives.WriteInt32BigEndian(frame, output.WrittenCount);
        output.WrittenSpan.CopyTo(frame.AsSpan(sizeof(int)));
        return frame;
    }

    /// <summary>Writes the low eight bits, so -1 goes out as 255.</summary>
    protected void writeByte(int value) => append(sizeof(byte))[0] = (byte)value;

    protected void writeBool(bool value) => writeByte(value ? 1 : 0);

    protected void writeShort(int value) => BinaryPrimitives.WriteInt16BigEndian(append(sizeof(short)), (short)value);

    protected void writeInt(int value) => BinaryPrimitives.WriteInt32BigEndian(append(sizeof(int)), value);

    protected void writeLong(long value) => BinaryPrimitives.WriteInt64BigEndian(append(sizeof(long)), value);

    protected void writeULong(ulong value) => BinaryPrimitives.WriteUInt64BigEndian(append(sizeof(ulong)), value);

    protected void writeFloat(float value) => BinaryPrimitives.WriteSingleBigEndian(append(sizeof(float)), value);

    /// <summary>Writes a world point or step. The servers count y downward.</summary>
    protected void writePosition(Vector2 value)
    {
        writeFloat(value.X);
        writeFloat(-value.Y);
    }

    protected void writeString(string value)
    {
        writeShort(value.EnumerateRunes().Count());
        writeStringBytes(value);
    }

    /// <summary>One byte a code point; what ASCII lacks becomes a question mark.</summary>
    protected void writeStringBytes(string value)
    {
        foreach (Rune rune in value.EnumerateRunes())
            writeByte(rune.IsAscii ? rune.Value : '?');
    }

    protected void writeBytes(ReadOnlySpan<byte> value) => output.Write(value);

    private Span<byte> append(int size)
    {
        Span<byte> room = output.GetSpan(size);
        output.Advance(size);
        return room;
    }
}
