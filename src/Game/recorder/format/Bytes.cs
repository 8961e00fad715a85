using System.Buffers.Binary;
using System.Text;

namespace LastPost.Recording;

/// <summary>A growing run of little-endian values. A stream would do, but a clip holds millions of them.</summary>
internal sealed class Bytes
{
    private const int MORE_FOLLOWS = 0x80;

    private byte[] buffer = new byte[4096];
    private int length;

    public ReadOnlySpan<byte> Written => buffer.AsSpan(0, length);

    public void Clear() => length = 0;

    public void Write(byte value) => Take(1)[0] = value;

    public void Write(int value) => BinaryPrimitives.WriteInt32LittleEndian(Take(sizeof(int)), value);

    public void Write(ReadOnlySpan<byte> values) => values.CopyTo(Take(values.Length));

    public void WriteZeros(int count) => Take(count).Clear();

    /// <summary>UTF-8, after its length in groups of seven bits.</summary>
    public void Write(string text)
    {
        var count = Encoding.UTF8.GetByteCount(text);
        var rest = count;
        for (; rest >= MORE_FOLLOWS; rest >>= 7)
            Write((byte)(rest | MORE_FOLLOWS));
        Write((byte)rest);
        Encoding.UTF8.GetBytes(text, Take(count));
    }

    private Span<byte> Take(int count)
    {
        if (length + count > buffer.Length)
            Array.Resize(ref buffer, 2 * (length + count));
        length += count;
        return buffer.AsSpan(length - count, count);
    }
}
