/*
 * Compares the game's packet decoding with a bare walk over the same bytes. Measure listens to the
 * world's outgoing messages until it holds both viewports, then times Decode and ReadFields by
 * turns and prints the ratio of their medians. The bare readers know only the fields that walking
 * sends, so a body that does not end where they do stops the run with an exception.
 */
using static System.Buffers.Binary.BinaryPrimitives;
using Changes = Mossgrave.Client.Entity.Changes;

namespace Mossgrave.Bench;

/// <summary>
/// Decodes the two viewports of a walking crowd, as the receiving thread does, beside only reading their fields.
/// </summary>
internal sealed class DecodeFigure(byte[] players, byte[] npcs)
{
    private const int Repeats = 200;
    private const int HeaderBytes = 2 * sizeof(short);

    private static readonly TimeSpan Duration = TimeSpan.FromSeconds(2);

    /// <summary>What was read is kept, or the compiler would leave the reading out.</summary>
    public long Checksum { get; private set; }

    public static void Measure(SteppedGame game)
    {
        Dictionary<PacketType, byte[]> bodies = [];
        game.World.Sending += Keep;
        // Waiting for the NPC viewport alone relies on the player viewport being sent before it;
        // otherwise the lookup below throws.
        game.RunUntil(() => bodies.ContainsKey(PacketType.UPDATE_NPC_VIEWPORT));
        // Stops the copying of frames before anything is timed.
        game.World.Sending -= Keep;

        var figure = new DecodeFigure(bodies[PacketType.UPDATE_PLAYER_VIEWPORT], bodies[PacketType.UPDATE_NPC_VIEWPORT]);
        List<(double Decoding, double Reading)> samples = [];
        for (var elapsed = Stopwatch.StartNew(); elapsed.Elapsed < Duration;)
            samples.Add((MicrosecondsOf(figure.Decode), MicrosecondsOf(figure.ReadFields)));
        Figure.PrintRatio("decode.over_floor", samples.Median(each => each.Decoding), samples.Median(each => each.Reading), "µs");

        void Keep(Message message)
        {
            byte[] frame = message.ToFrame();
            // The packet type is the second short, at byte 2. A later message of the same type
            // replaces the earlier one.
            bodies[(PacketType)ReadInt16BigEndian(frame.AsSpan(sizeof(short)))] = frame[HeaderBytes..];
        }
    }

    /// <summary>
    /// Milliseconds for 200 passes become microseconds for one: 0.4 ms gives 2 µs.
    /// </summary>
    private static double MicrosecondsOf(Action work) => 1000.0 / Repeats * Figure.MillisecondsOf(() =>
    {
        for (int i = 0; i < Repeats; i++)
            work();
    });

    private void Decode()
    {
        // Packet and reader are made anew in each pass, so their creation is part of the measured
        // time.
        Packet.create(PacketType.UPDATE_PLAYER_VIEWPORT)?.decode(new BigEndianBinaryReader(players));
        Packet.create(PacketType.UPDATE_NPC_VIEWPORT)?.decode(new BigEndianBinaryReader(npcs));
    }

    private void ReadFields() => Checksum = ReadPlayers(players) + ReadNpcs(npcs);

    /// <summary>
    /// After a short with the count, each player takes 12 bytes, plus 8 if moved and 1 if turned.
    /// Two who did both make 2 + 2 * 21 = 44 bytes.
    /// </summary>
    private static long ReadPlayers(ReadOnlySpan<byte> body)
    {
        long sum = 0;
        int at = sizeof(short);
        for (int left = ReadInt16BigEndian(body); left > 0; left--)
        {
            sum += Word(body, ref at) + Word(body, ref at);
            var changes = (Changes)Word(body, ref at);
            if ((changes & Changes.POSITION) != 0)
                sum += Word(body, ref at) + Word(body, ref at);
            if ((changes & Changes.DIRECTION) != 0)
                sum += body[at++];
        }
        // Any other change would bring bytes that the loop does not read, and the end would not
        // match.
        return at == body.Length ? sum : throw new InvalidDataException("A player did more than walk.");
    }

    private static long ReadNpcs(ReadOnlySpan<byte> body)
    {
        long sum = 0;
        int at = sizeof(short);
        for (int left = ReadInt16BigEndian(body); left > 0; left--)
        {
            sum += Word(body, ref at);
            var changes = (Changes)Word(body, ref at);
            // Unlike a player's direction, this byte is present whatever the flags say, and it
            // comes before the position.
            sum += body[at++];
            if ((changes & Changes.POSITION) != 0)
                sum += Word(body, ref at) + Word(body, ref at);
        }
        return at == body.Length ? sum : throw new InvalidDataException("An NPC did more than walk.");
    }

    /// <summary>
    /// Moves at first, then reads from where it was: with at = 2 it becomes 6 and the slice starts
    /// at 2.
    /// </summary>
    private static int Word(ReadOnlySpan<byte> body, ref int at) =>
        ReadInt32BigEndian(body[((at += sizeof(int)) - sizeof(int))..]);
}
