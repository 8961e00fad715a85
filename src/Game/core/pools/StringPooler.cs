namespace LastPost.Core;

/// <summary>The numbers that the HUD shows most, as ready texts.</summary>
public sealed class StringPooler : Singleton<StringPooler>
{
    public readonly string[] cached0To99Strings = [.. Enumerable.Range(0, 100).Select(number => $"{number}")];

    /// <summary>"100", "200" and so on to "2000".</summary>
    public readonly string[] damageAmountStrings = [.. Enumerable.Range(1, 20).Select(hundreds => $"{hundreds * 100}")];

    public static StringPooler Instance => Live;

    protected override void OnCreate()
    {
        if (Claim()) Owner.KeepAcrossScenes();
    }
}
