/*
 * Turns well-formed messages into damaged ones that keep their packet id. Learn files the body of
 * a real frame under its id; Mangle copies a filed body, deals it one to three random blows and
 * wraps the result in a new message. Every choice is drawn from the dice passed in, so the order
 * of calls decides what damage comes out.
 */
using System.Buffers.Binary;

namespace Mossgrave.Client.Tests;

/// <summary>Keeps real frames of each id, and makes damaged ones from them. The length in front stays true.</summary>
internal sealed class FrameMangler(Random dice)
{
    private const int HeaderBytes = 2 * sizeof(short), SamplesOfAnId = 40;

    /// <summary>As whole numbers and as floats: the ends of the ranges, not-a-number and the infinities.</summary>
    private static readonly uint[] Extremes =
    [
        0, 1, 0xFFFF, 0x7FFF, 0x8000, 0x7FFFFFFF, 0x80000000, 0xFFFFFFFF,
        0x7FC00000, 0x7F800000, 0xFF800000, 0x7F7FFFFF, 0xFF7FFFFF, 0x4E6E6B28,
    ];

    private readonly Dictionary<PacketType, List<byte[]>> bodies = [];

    public bool Knows(PacketType id) => bodies.ContainsKey(id);

    public void Learn(Message message)
    {
        byte[] frame = message.ToFrame();
        var id = (PacketType)BinaryPrimitives.ReadInt16BigEndian(frame.AsSpan(sizeof(short)));
        bodies.TryAdd(id, []);
        // A full list drops a random sample before taking the new one, so old and new frames stay
        // mixed.
        if (bodies[id].Count == SamplesOfAnId) bodies[id].RemoveAt(dice.Next(SamplesOfAnId));
        bodies[id].Add(frame[HeaderBytes..]);
    }

    public Message Mangle(PacketType id)
    {
        // The spread copies the sample, because Damage writes into the array it gets and would
        // spoil the stored one.
        byte[] body = bodies.TryGetValue(id, out var samples) ? [.. dice.Pick(samples)] : Noise();
        for (int blows = dice.Next(1, 4); blows > 0; blows--) body = body.Length == 0 ? Noise() : Damage(body);
        return new Message(id).Bytes(body);
    }

    private byte[] Damage(byte[] body)
    {
        // Ids, kinds and counts come first.
        int at = dice.Next(dice.Next(2) == 0 ? body.Length : Math.Min(body.Length, 16));
        switch (dice.Next(12))
        {
            case 0: return body[..at];
            case 1: return [.. body[..at], .. Noise(), .. body[at..]];
            case 2 or 3: body[at] ^= (byte)(1 << dice.Next(8)); break;
            case 4 or 5: body[at] = (byte)dice.Next(256); break;
            case 6 or 7: body[at] = (byte)dice.Next(-2, 12); break;
            // Nothing is written when fewer than four bytes follow, so this blow can leave the
            // body as it was.
            default: BinaryPrimitives.TryWriteUInt32BigEndian(body.AsSpan(at), dice.Pick(Extremes)); break;
        }
        return body;
    }

    private byte[] Noise()
    {
        var bytes = new byte[dice.Next(24)];
        dice.NextBytes(bytes);
        return bytes;
    }
}
