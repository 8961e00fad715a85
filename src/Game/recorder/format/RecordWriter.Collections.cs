using System.Runtime.InteropServices;

namespace LastPost.Recording;

public sealed partial class RecordWriter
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

    public void Add(string name, List<string> texts) => members.Add(Reference(name, SystemClass(LIST_CLASS), id =>
        WriteObject(Record.SystemClass, id, LIST_CLASS,
            [Texts("_items", [.. texts]), Scalar("_size", texts.Count), Scalar("_version", texts.Count)])));

    public void Add<T>(string name, Dictionary<string, T> table) where T : unmanaged
    {
        var arguments = $"`2[{TEXT_ARGUMENT},[{typeof(T).FullName}, {CORE_LIBRARY}]]";
        var tableClass = $"{COLLECTIONS}Dictionary{arguments}";
        var pairClass = $"{COLLECTIONS}KeyValuePair{arguments}";
        List<Member> fields =
        [
            Scalar("Version", table.Count),
            Reference("Comparer", SystemClass(COMPARER_CLASS), id => WriteObject(Record.SystemClass, id, COMPARER_CLASS, [])),
            Scalar("HashSize", table.Capacity),
        ];
        if (table.Capacity > 0)
            fields.Add(Reference("KeyValuePairs", SystemClass($"{pairClass}[]"), id => WritePairs(id, pairClass, table)));

        members.Add(Reference(name, SystemClass(tableClass), id => WriteObject(Record.SystemClass, id, tableClass, fields)));
    }

    private void WritePairs<T>(int id, string pairClass, Dictionary<string, T> table) where T : unmanaged
    {
        BeginArray(id, ArrayShape.Single, table.Count, SystemClass(pairClass));

        // Values that lie inside their array carry negative ids.
        foreach (var (key, value) in table)
            WriteObject(Record.SystemClass, -++lastId, pairClass, [Text("key", key), Scalar("value", value)]);
    }

    private void WritePrimitives<T>(int id, T[] values) where T : unmanaged
    {
        Begin(Record.PrimitiveArray, id);
        output.Write(values.Length);
        output.Write(CodeOf<T>());
        output.Write(MemoryMarshal.AsBytes(values.AsSpan()));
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

    private void WriteRows<T>(int id, T[]?[] rows) where T : unmanaged =>
        WriteJagged(id, new(Kind.PrimitiveArray, CodeOf<T>()), rows, static (writer, rowId, row) => writer.WritePrimitives(rowId, row));

    private void WriteJagged<TRow>(int id, MemberType rowType, TRow?[] rows, Action<RecordWriter, int, TRow> writeRow) where TRow : class
    {
        BeginArray(id, ArrayShape.Jagged, rows.Length, rowType);

        // Readers reject a run of nulls in a jagged array, so each missing row is written by itself.
        var rowId = lastId;
        foreach (var row in rows)
        {
            if (row is null)
                output.Write((byte)Record.Null);
            else
                Begin(Record.Reference, ++lastId);
        }

        // The rows follow at once rather than through the queue: a clip has hundreds of thousands of them.
        foreach (var row in rows)
        {
            if (row is not null)
                writeRow(this, ++rowId, row);
        }
    }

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
