/*
 * Decodes WAV bytes into samples held in memory. Decode checks the file header, then has FindChunk
 * look for the format and the data, each time from the first chunk, so these two may come in
 * either order with others between them. SoundBank turns the InvalidDataException of a failed
 * decoding into an error that names the file.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Mossgrave.Engine.Audio;

/// <summary>A mono recording.</summary>
public sealed class Wave(short[] samples, int sampleRate)
{
    private const int FileHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int FormatSize = 16;
    private const int Pcm = 1;

    public ReadOnlySpan<short> Samples => samples;
    public int SampleRate => sampleRate;
    public double Seconds => (double)samples.Length / sampleRate;

    /// <summary>Decodes a 16-bit PCM WAV file; of several channels it keeps the mean.</summary>
    /// <exception cref="InvalidDataException">The bytes are anything else.</exception>
    public static Wave Decode(ReadOnlySpan<byte> file)
    {
        if (file.Length < FileHeaderSize || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
            throw new InvalidDataException("not a WAV file");

        var format = FindChunk(file, "fmt "u8);
        if (format.Length < FormatSize)
            throw new InvalidDataException("the format chunk is cut short");

        int encoding = BinaryPrimitives.ReadInt16LittleEndian(format);
        int channels = BinaryPrimitives.ReadInt16LittleEndian(format[2..]);
        var rate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        int bits = BinaryPrimitives.ReadInt16LittleEndian(format[14..]);
        if (encoding != Pcm || bits != 16 || channels < 1 || rate < 1)
            throw new InvalidDataException("only 16-bit PCM is supported");

        // The cast drops an odd last byte, and an empty chunk gives a recording without samples.
        var interleaved = MemoryMarshal.Cast<byte, short>(FindChunk(file, "data"u8));
        return new Wave(channels == 1 ? interleaved.ToArray() : MixDown(interleaved, channels), rate);
    }

    private static short[] MixDown(ReadOnlySpan<short> interleaved, int channels)
    {
        var mono = new short[interleaved.Length / channels];
        // Dividing before adding keeps the sum within a short: 30000 and 30000 become 15000 +
        // 15000. An incomplete last group is left out, so 7 samples of 2 channels make 3.
        for (var i = 0; i < mono.Length * channels; i++)
            mono[i / channels] += (short)(interleaved[i] / channels);
        return mono;
    }

    private static ReadOnlySpan<byte> FindChunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> name)
    {
        var rest = file[FileHeaderSize..];
        while (rest.Length >= ChunkHeaderSize)
        {
            var size = BinaryPrimitives.ReadInt32LittleEndian(rest[4..]);
            // Subtracting from what is left, instead of adding to the size, cannot overflow when
            // the size is huge.
            if (size < 0 || size > rest.Length - ChunkHeaderSize)
                break;
            if (rest.StartsWith(name))
                return rest.Slice(ChunkHeaderSize, size);
            // Chunks are padded to an even length, so a size of 5 takes 8 + 5 + 1 = 14 bytes. Min
            // allows for a file that ends without the padding.
            rest = rest[Math.Min(rest.Length, ChunkHeaderSize + size + size % 2)..];
        }

        throw new InvalidDataException("a chunk is missing or cut short");
    }
}
