namespace LastPost.Engine.Animation;

// A parameter that the graph lacks is ignored, so one piece of code can drive graphs that answer only part of what it says.
public sealed partial class Animator
{
    private const uint HASH_SEED = 2166136261;
    private const uint HASH_PRIME = 16777619;

    private float[] values = [];

    /// <summary>A number for a name, the same in every run.</summary>
    public static int Hash(string name)
    {
        var hash = HASH_SEED;
        foreach (var letter in name)
            hash = (hash ^ letter) * HASH_PRIME;
        return (int)hash;
    }

    public void SetFloat(int hash, float value)
    {
        if (IndexOf(hash) is >= 0 and var index)
            values[index] = value;
    }

    public void SetFloat(string name, float value) => SetFloat(Hash(name), value);

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    private int IndexOf(int hash)
    {
        for (var i = 0; i < values.Length; i++)
        {
            if (graph!.Parameters[i].Hash == hash)
                return i;
        }

        return -1;
    }
}
