using System.Buffers.Binary;
using System.Text;

namespace Mossgrave.Sandbox;

/// <summary>A frame from the client, read field by field.</summary>
public sealed class Request(PacketType id, byte[] body)
{
    private int position;

    public PacketType Id => id;

    public byte[] Body => body;

    public bool HasMore => position < body.Length;

    /// <summary>The same request, to be read from its start.</summary>
    public Request Rewound() => new(id, body);

    public int Byte() => Take(sizeof(byte))[0];

    public bool Bool() => Byte() != 0;

    public int Short() => BinaryPrimitives.ReadInt16BigEndian(Take(sizeof(short)));

    public int Int() => BinaryPrimitives.ReadInt32BigEndian(Take(sizeof(int)));

    public long Long() => BinaryPrimitives.ReadInt64BigEndian(Take(sizeof(long)));

    public float Float() => BinaryPrimitives.ReadSingleBigEndian(Take(sizeof(float)));

    /// <summary>A point or a step in the y-up world; the wire counts y downward.</summary>
    public Vector2 Point() => new(Float(), -Float());

    public string Text() => Encoding.ASCII.GetString(Take(Short()));

    public override string ToString() => $"{id} {Convert.ToHexString(body)}";

    private ReadOnlySpan<byte> Take(int count)
    {
        if (count < 0 || count > body.Length - position)
            throw new InvalidDataException($"{this} ends in the middle of a field.");

        position += count;
        return body.AsSpan(position - count, count);
    }
}
