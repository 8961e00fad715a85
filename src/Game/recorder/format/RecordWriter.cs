using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace LastPost.Recording;

/// <summary>
/// Writes one container as a stream of the binary object format MS-NRBF. The container names its members in order, one call each;
/// arrays and collections become references, and their own records follow the container's. Naming a member fixes its value, so the
/// bytes can be written later and on another thread while the container records on.
/// </summary>
/// <param name="capacity">How many members the container has, so that naming them allocates no more than it must.</param>
internal sealed partial class RecordWriter(string className, int capacity)
{
    private const string LIBRARY = "ZO.StageRecorder, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    private const string CLASS_PREFIX = "ZO.StageRecorder.";
    private const int ROOT_ID = 1;
    private const int LIBRARY_ID = 2;

    private readonly List<Member> members = new(capacity);
    private int lastId = LIBRARY_ID;
    private Bytes output = null!;
    private RecordLedger ledger = null!;

    private enum Record : byte
    {
        Header = 0,
        ClassWithId = 1,
        SystemClass = 4,
        Class = 5,
        Text = 6,
        Array = 7,
        Reference = 9,
        Null = 10,
        End = 11,
        Library = 12,
        FewNulls = 13,
        ManyNulls = 14,
        PrimitiveArray = 15,
        TextArray = 17,
    }

    private enum Kind : byte
    {
        Primitive = 0,
        Text = 1,
        SystemClass = 3,
        TextArray = 6,
        PrimitiveArray = 7,
    }

    public int MemberCount => members.Count;

    public void Add<T>(string name, T value) where T : unmanaged => members.Add(Scalar(name, value));

    public void Add(string name, string? text) => members.Add(Text(name, text));

    public void Add(string name, string?[] texts) => members.Add(Texts(name, [.. texts]));

    public void Add<T>(string name, T[] values) where T : unmanaged => Add<T>(name, [.. values], values.Length);

    /// <summary>Shares the filled rows without copying them, so they must not change until written. The rest count as zeros.</summary>
    public void Add<T>(string name, T[] column, int filled) where T : unmanaged =>
        members.Add(Reference(name, ArrayOf<T>(), id => WritePrimitives<T>(id, column.AsSpan(0, filled), column.Length)));

    /// <summary>The same for a column that is picked out of wider rows when the record is written.</summary>
    public void Add<TRow, T>(string name, TRow[] rows, int filled, Func<TRow, T> pick) where T : unmanaged =>
        members.Add(Reference(name, ArrayOf<T>(), id => WritePicked(id, rows.AsSpan(0, filled), pick, rows.Length)));

    public void Add<T>(string name, RowTable<T> rows) where T : unmanaged => members.Add(Reference(name, TypeNames<T>.Jagged, id =>
        WriteJagged(id, ArrayOf<T>(), rows, (rowId, row) => WritePrimitives(rowId, row, row.Length))));

    /// <summary>Each row becomes an array of two-byte arrays.</summary>
    public void AddPairs(string name, RowTable<byte> rows) =>
        members.Add(Reference(name, SystemClass("System.Byte[][][]"), id => WriteJagged(id, TypeNames<byte>.Jagged, rows, WriteBytePairs)));

    /// <summary>Adds the record to the bytes. A writer serves once.</summary>
    public void WriteTo(Bytes bytes, RecordLedger? sharedLedger = null)
    {
        (output, ledger) = (bytes, sharedLedger ?? new());
        ledger.Clear();
        Begin(Record.Header, ROOT_ID);
        output.Write(-1);
        output.Write(1);
        output.Write(0);
        Begin(Record.Library, LIBRARY_ID);
        output.Write(LIBRARY);

        WriteObject(Record.Class, ROOT_ID, CLASS_PREFIX + className, members);
        while (ledger.referenced.TryDequeue(out var next)) next.WriteTarget(next.Id);
        output.Write((byte)Record.End);
    }

    private static byte CodeOf<T>() => Type.GetTypeCode(typeof(T)) switch
    {
        TypeCode.Boolean => 1,
        TypeCode.Byte => 2,
        TypeCode.Int16 => 7,
        TypeCode.Int32 => 8,
        TypeCode.Int64 => 9,
        TypeCode.Single => 11,
        TypeCode.UInt16 => 14,
        _ => throw new NotSupportedException($"A record cannot hold a {typeof(T).Name}."),
    };

    private static MemberType SystemClass(string name) => new(Kind.SystemClass, ClassName: name);

    private static MemberType ArrayOf<T>() => new(Kind.PrimitiveArray, CodeOf<T>());

    // The value's bytes, held in the member itself: a closure for each would be most of what a snapshot allocates.
    private static Member Scalar<T>(string name, T value) where T : unmanaged
    {
        var bits = 0UL;
        Unsafe.WriteUnaligned(ref Unsafe.As<ulong, byte>(ref bits), value);
        return new(name, new(Kind.Primitive, CodeOf<T>()), bits, Unsafe.SizeOf<T>());
    }

    private static Member Text(string name, string? text) => new(name, new(Kind.Text), Text: text);

    private Member Texts(string name, string?[] texts) => Reference(name, new(Kind.TextArray), id => WriteTexts(id, texts));

    private static Member Reference(string name, MemberType type, Action<int> writeTarget) => new(name, type, WriteTarget: writeTarget);

    private void WriteObject(Record record, int id, string className, IReadOnlyList<Member> fields)
    {
        if (ledger.describedClasses.TryAdd(className, id))
        {
            Begin(record, id);
            DescribeClass(className, fields);
            if (record == Record.Class)
                output.Write(LIBRARY_ID);
        }
        else
        {
            Begin(Record.ClassWithId, id);
            output.Write(ledger.describedClasses[className]);
        }

        foreach (var field in fields)
        {
            if (field.WriteTarget is { } writeTarget) WriteReference(writeTarget);
            else if (field.Type.Kind is Kind.Text) WriteText(field.Text);
            else WriteBits(field.Bits, field.Size);
        }
    }

    private void DescribeClass(string className, IReadOnlyList<Member> fields)
    {
        output.Write(className);
        output.Write(fields.Count);
        foreach (var field in fields)
            output.Write(field.Name);
        foreach (var field in fields)
            output.Write((byte)field.Type.Kind);
        foreach (var field in fields)
            WriteDetail(field.Type);
    }

    private void WriteDetail(MemberType type)
    {
        if (type.Kind is Kind.Primitive or Kind.PrimitiveArray)
            output.Write(type.PrimitiveCode);
        else if (type.Kind is Kind.SystemClass)
            output.Write(type.ClassName);
    }

    private void WriteBits(ulong bits, int size) => output.Write(MemoryMarshal.AsBytes(new ReadOnlySpan<ulong>(in bits))[..size]);

    private void WriteText(string? text)
    {
        if (text is null)
        {
            output.Write((byte)Record.Null);
            return;
        }

        Begin(Record.Text, ++lastId);
        output.Write(text);
    }

    private void WriteReference(Action<int> writeTarget)
    {
        var id = ++lastId;
        Begin(Record.Reference, id);
        ledger.referenced.Enqueue((writeTarget, id));
    }

    private void Begin(Record record, int id)
    {
        output.Write((byte)record);
        output.Write(id);
    }

    private readonly record struct MemberType(Kind Kind, byte PrimitiveCode = 0, string ClassName = "");

    /// <summary>
    /// A member is either a value written in place, a number's first bytes or a text, or an object that follows, known by its id.
    /// </summary>
    private readonly record struct Member(
        string Name, MemberType Type, ulong Bits = 0, int Size = 0, string? Text = null, Action<int>? WriteTarget = null);

    private static class TypeNames<T>
    {
        public static readonly MemberType Jagged = SystemClass($"{typeof(T).FullName}[][]");

        private static readonly string PairArguments = $"`2[{TEXT_ARGUMENT},[{typeof(T).FullName}, {CORE_LIBRARY}]]";

        public static readonly string Table = $"{COLLECTIONS}Dictionary{PairArguments}";
        public static readonly string Pair = $"{COLLECTIONS}KeyValuePair{PairArguments}";
    }
}
