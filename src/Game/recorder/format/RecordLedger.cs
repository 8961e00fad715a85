namespace LastPost.Recording;

/// <summary>
/// What a record's writing keeps track of: the objects still to follow, and the ids of what has been written once. A worker that
/// writes a whole clip keeps one and clears it between records, so that a snapshot on the main thread need not make one for each.
/// </summary>
internal sealed class RecordLedger
{
    public readonly Queue<(Action<int> WriteTarget, int Id)> referenced = [];
    public readonly Dictionary<string, int> describedClasses = [];
    public readonly Dictionary<(byte, byte), int> bytePairIds = [];

    public void Clear()
    {
        referenced.Clear();
        describedClasses.Clear();
        bytePairIds.Clear();
    }
}
