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

    /// <summary>A number in decimal: the ready text where there is one.</summary>
    public static string TextOf(int number) => (instance, number) switch
    {
        ({ } pool, >= 0 and < 100) => pool.cached0To99Strings[number],
        ({ } pool, >= 100 and <= 2000) when number % 100 == 0 => pool.damageAmountStrings[number / 100 - 1],
        _ => $"{number}",
    };
}
