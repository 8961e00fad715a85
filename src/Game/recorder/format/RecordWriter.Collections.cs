using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace LastPost.Recording;

internal sealed partial class RecordWriter
{
    private const string COLLECTIONS = "System.Collections.Generic.";
    private const string CORE_LIBRARY = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";
    private const string TEXT_ARGUMENT = $"[System.String, {CORE_LIBRARY}]";
    private const string LIST_CLASS = $"{COLLECTIONS}List`1[{TEXT_ARGUMENT}]";
    private const string COMPARER_CLASS = $"{COLLECTIONS}GenericEqualityComparer`1[{TEXT_ARGUMENT}]";

    private enum ArrayShape : byte
    {
        Single = 0,
        Jagged = 1,
    }

    public void Add(string name, List<string> list)
    {
        string[] texts = [.. list];
        members.Add(Reference(name, SystemClass(LIST_CLASS), id => WriteList(id, texts)));
    }

    /// <summary>Becomes a dictionary. The pairs are read when the record is written.</summary>
    public void Add<T>(string name, IEnumerable<KeyValuePair<string, T>> pairs) where T : unmanaged =>
        members.Add(Reference(name, SystemClass(TypeNames<T>.Table), id => WriteTable<T>(id, [.. pairs])));

    private void WriteList(int id, string[] texts) => WriteObject(
        Record.SystemClass, id, LIST_CLASS, [Texts("_items", texts), Scalar("_size", texts.Length), Scalar("_version", texts.Length)]);

    private void WriteTable<T>(int id, KeyValuePair<string, T>[] pairs) where T : unmanaged
    {
        List<Member> fields =
        [
            Scalar("Version", pairs.Length),
            Reference("Comparer", SystemClass(COMPARER_CLASS), comparer => WriteObject(Record.SystemClass, comparer, COMPARER_CLASS, [])),
            Scalar("HashSize", pairs.Length),
        ];
        if (pairs.Length > 0)
            fields.Add(Reference("KeyValuePairs", SystemClass($"{TypeNames<T>.Pair}[]"), array => WritePairs(array, pairs)));
        WriteObject(Record.SystemClass, id, TypeNames<T>.Table, fields);
    }

    private void WritePairs<T>(int id, KeyValuePair<string, T>[] pairs) where T : unmanaged
    {
        BeginArray(id, ArrayShape.Single, pairs.Length, SystemClass(TypeNames<T>.Pair));

        // Values that lie inside their array carry negative ids.
        foreach (var (key, value) in pairs)
            WriteObject(Record.SystemClass, -++lastId, TypeNames<T>.Pair, [Text("key", key), Scalar("value", value)]);
    }

    private void WritePrimitives<T>(int id, ReadOnlySpan<T> first, int length) where T : unmanaged
    {
        Begin(Record.PrimitiveArray, id);
        output.Write(length);
        output.Write(CodeOf<T>());
        output.Write(MemoryMarshal.AsBytes(first));
        output.WriteZeros((length - first.Length) * Unsafe.SizeOf<T>());
    }

    /// <summary>Values picked out of wider rows go straight into the bytes: an array for each column would be megabytes a flush.</summary>
    private void WritePicked<TRow, T>(int id, ReadOnlySpan<TRow> rows, Func<TRow, T> pick, int length) where T : unmanaged
    {
        Begin(Record.PrimitiveArray, id);
        output.Write(length);
        output.Write(CodeOf<T>());
        foreach (var row in rows)
        {
            var value = pick(row);
            output.Write(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in value)));
        }

        output.WriteZeros((length - rows.Length) * Unsafe.SizeOf<T>());
    }

    private void WriteTexts(int id, string?[] texts)
    {
        Begin(Record.TextArray, id);
        output.Write(texts.Length);
        for (var index = 0; index < texts.Length;)
        {
            var nulls = 0;
            while (index + nulls < texts.Length && texts[index + nulls] is null)
                nulls++;

            if (nulls > 1)
                WriteNullRun(nulls);
            else
                WriteText(texts[index]);
            index += Math.Max(nulls, 1);
        }
    }

    private void WriteNullRun(int count)
    {
        if (count > byte.MaxValue)
        {
            Begin(Record.ManyNulls, count);
            return;
        }

        output.Write((byte)Record.FewNulls);
        output.Write((byte)count);
    }

    private void WriteBytePairs(int id, ReadOnlySpan<byte> bytes)
    {
        const int PAIR = 2;
        BeginArray(id, ArrayShape.Jagged, bytes.Length / PAIR, ArrayOf<byte>());
        for (var start = 0; start < bytes.Length; start += PAIR)
        {
            // Equal pairs are one array: an id for each would be most of a clip, and ids do not compress.
            var pair = (bytes[start], bytes[start + 1]);
            if (ledger.bytePairIds.TryGetValue(pair, out var known)) Begin(Record.Reference, known);
            else WriteNewBytePair(pair);
        }
    }

    private void WriteNewBytePair((byte First, byte Second) pair)
    {
        WriteReference(id => WritePrimitives(id, [pair.First, pair.Second], length: 2));
        ledger.bytePairIds.Add(pair, lastId);
    }

    private void WriteJagged<T>(int id, MemberType rowType, RowTable<T> rows, Action<int, ReadOnlySpan<T>> writeRow) where T : unmanaged
    {
        BeginArray(id, ArrayShape.Jagged, rows.Count, rowType);

        // Readers reject a run of nulls in a jagged array, so each missing row is written by itself. A row that repeats the last
        // one written is that array again: most frames repeat the one before, and a copy for each would be most of a clip.
        var rowId = lastId;
        for (var (frame, last) = (0, -1); frame < rows.Count; frame++)
        {
            if (!rows.Has(frame))
            {
                output.Write((byte)Record.Null);
                continue;
            }

            if (last < 0 || !IsRepeat(rows, frame, last))
                (last, lastId) = (frame, lastId + 1);
            Begin(Record.Reference, lastId);
        }

        // The rows follow at once rather than through the queue: a clip has hundreds of thousands of them.
        for (var (frame, last) = (0, -1); frame < rows.Count; frame++)
        {
            if (!rows.Has(frame) || last >= 0 && IsRepeat(rows, frame, last)) continue;
            last = frame;
            writeRow(++rowId, rows[frame]);
        }
    }

    private static bool IsRepeat<T>(RowTable<T> rows, int frame, int earlier) where T : unmanaged =>
        MemoryMarshal.AsBytes(rows[frame]).SequenceEqual(MemoryMarshal.AsBytes(rows[earlier]));

    private void BeginArray(int id, ArrayShape shape, int length, MemberType elementType)
    {
        const int RANK = 1;
        Begin(Record.Array, id);
        output.Write((byte)shape);
        output.Write(RANK);
        output.Write(length);
        output.Write((byte)elementType.Kind);
        WriteDetail(elementType);
    }
}
