using System.Buffers.Binary;
using System.Text;

namespace Mossgrave.Client;

/// <summary>
/// Reads the fields of one inbound frame in place. Running past its end is an <see cref="InvalidDataException"/>.
/// </summary>
public sealed class BigEndianBinaryReader(byte[] bytes, int offset, int length)
{
    private readonly int end = offset + length;
    private int position = offset;

    public BigEndianBinaryReader(byte[] bytes) : this(bytes, 0, bytes.Length) { }

    public int remaining => end - position;

    /// <summary>Whether an optional trailing field is present.</summary>
    public bool hasMore => position < end;

    public byte ReadByte() => take(sizeof(byte))[0];

    public bool ReadBoolean() => ReadByte() != 0;

    /// <summary>A flag that is set by the value 1 and by no other.</summary>
    public bool ReadStrictBoolean() => ReadByte() == 1;

    public short ReadInt16() => BinaryPrimitives.ReadInt16BigEndian(take(sizeof(short)));

    public int ReadInt32() => BinaryPrimitives.ReadInt32BigEndian(take(sizeof(int)));

    public long ReadInt64() => BinaryPrimitives.ReadInt64BigEndian(take(sizeof(long)));

    public float ReadSingle() => BinaryPrimitives.ReadSingleBigEndian(take(sizeof(float)));

    public string ReadString() => Encoding.UTF8.GetString(take(ReadInt16()));

    /// <summary>A world point. The servers count y downward.</summary>
    public Vector2 ReadPosition() => new(ReadSingle(), -ReadSingle());

    public void Skip(int count) => take(count);

    public int[] ReadInt32s(int count) => ReadArray(count, sizeof(int), static data => data.ReadInt32());

    /// <summary>
    /// Reads entries of at least <paramref name="entryBytes"/> each, after checking that the frame can hold them.
    /// </summary>
    public T[] ReadArray<T>(int count, int entryBytes, Func<BigEndianBinaryReader, T> readEntry)
    {
        if (count < 0 || count > remaining / entryBytes)
            throw new InvalidDataException($"{count} entries do not fit in the {remaining} bytes left of the message.");

        var entries = new T[count];
        for (int i = 0; i < count; i++)
            entries[i] = readEntry(this);
        return entries;
    }

    /// <summary>A negative count gives no entries. The list grows as it is read, so a false count reserves nothing.</summary>
    public List<T> ReadList<T>(int count, Func<BigEndianBinaryReader, T> readEntry)
    {
        var entries = new List<T>();
        while (entries.Count < count)
            entries.Add(readEntry(this));
        return entries;
    }

    private ReadOnlySpan<byte> take(int count)
    {
        if ((uint)count > (uint)remaining)
            throw new InvalidDataException("The message ends in the middle of a field.");

        position += count;
        return bytes.AsSpan(position - count, count);
    }
}
