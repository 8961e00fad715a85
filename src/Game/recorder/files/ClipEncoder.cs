using System.Buffers.Text;
using System.IO.Compression;

namespace LastPost.Recording;

/// <param name="Line">ASCII, with its line end.</param>
/// <param name="CompressedLength">What the budgets count: the bytes before Base64.</param>
/// <param name="LeftOut">Why each container that could not be written is missing, for the main thread to log; mostly none.</param>
internal readonly record struct ClipText(ReadOnlyMemory<byte> Line, int CompressedLength, List<string>? LeftOut);

/// <summary>
/// Makes a clip's text: its records, each after its length, compressed with gzip and written in Base64. It keeps its buffers, because
/// megabytes of garbage every few seconds would bring on full collections; so a text is good only until the next is made.
/// </summary>
internal sealed class ClipEncoder
{
    private const int SMALLEST_PADDED_SIZE = 256;

    private readonly Bytes body = new();
    private readonly RecordLedger ledger = new();
    private readonly MemoryStream line = new();

    /// <param name="tables">How many records, at the front, are the tracks' asset tables: without one, the clip cannot be read.</param>
    /// <param name="isPadded">Interrupted clips end in zeros, up to the size that a doubling buffer would have reached.</param>
    /// <exception cref="InvalidDataException">An asset table could not be written.</exception>
    public ClipText Encode(RecordWriter[] records, int tables, bool isPadded)
    {
        line.SetLength(0);
        List<string>? leftOut = null;
        using (var output = new BinaryWriter(new GZipStream(line, CompressionLevel.Optimal, leaveOpen: true)))
        {
            var padding = SerializeLinear(records, tables, output, ref leftOut);
            if (isPadded) output.Write(new byte[padding]);
        }

        var compressedLength = (int)line.Length;
        line.SetLength(Base64.GetMaxEncodedToUtf8Length(compressedLength));
        Base64.EncodeToUtf8InPlace(line.GetBuffer(), compressedLength, out var textLength);
        line.Position = textLength;
        line.WriteByte((byte)'\n');
        return new(line.GetBuffer().AsMemory(0, (int)line.Length), compressedLength, leftOut);
    }

    private static int Grown(int capacity, int needed) =>
        needed <= capacity ? capacity : Math.Max(needed, Math.Max(SMALLEST_PADDED_SIZE, 2 * capacity));

    /// <summary>Returns the room that a doubling buffer would have left.</summary>
    private int SerializeLinear(RecordWriter[] records, int tables, BinaryWriter output, ref List<string>? leftOut)
    {
        var (size, capacity) = (0, 0);
        for (var index = 0; index < records.Length; index++)
        {
            body.Clear();
            try
            {
                records[index].WriteTo(body, ledger);
            }
            catch (Exception failure) when (index >= tables)
            {
                // One container that goes wrong costs the clip that container, not everything else that was seen.
                (leftOut ??= []).Add(failure.Message);
                continue;
            }
            catch (Exception failure)
            {
                throw new InvalidDataException($"The clip is not written, as an asset table fails: {failure.Message}", failure);
            }

            output.Write(body.Written.Length);
            output.Write(body.Written);
            capacity = Grown(capacity, size += sizeof(int));
            capacity = Grown(capacity, size += body.Written.Length);
        }

        return capacity - size;
    }
}
