namespace LastPost.Recording;

/// <summary>Tells the recorder how the game stands in each recorded frame.</summary>
public static class ZORecorderBridge
{
    public const string SEPARATOR = "#&";

    private static readonly char[] Buffer = new char[256];

    public static void Initialize() => StandaloneGameDataContainer.OnGameDataRequested = OnGameDataRequested;

    /// <summary>Frame rate, level, arena, health, wave, kills and quality; what is absent is empty. Valid until the next call.</summary>
    public static ReadOnlySpan<char> OnGameDataRequested()
    {
        // Written into one buffer, field by field, because a string or a boxed number for each frame would feed the collector.
        var length = 0;
        Append<int>(ref length, Clock.RealDelta > 0 ? FPSManager.RateOf(Clock.RealDelta) : int.MinValue);
        Append(ref length, LevelLoader.instance?.loadedLevelData?.levelNumber);
        Append(ref length, EnvironmentalManager.instance?.Owner.Name);
        Append(ref length, GameplayManager.instance?._characterHealth?.GetPercentageOfCurrentHealth());
        Append(ref length, EnemyWaveManager.instance?.currentWaveCount);
        Append<int>(ref length, GameplayManager.KillCount);
        Append(ref length, GraphicsSettingsController.instance is { } graphics ? Enum.GetName(graphics.quality) : null);
        return Buffer.AsSpan(0, length - SEPARATOR.Length);
    }

    private static void Append<T>(ref int length, T? number) where T : struct, ISpanFormattable
    {
        if (number is { } value && value.TryFormat(Buffer.AsSpan(length), out var written, default, null))
            length += written;
        Append(ref length, "");
    }

    private static void Append(ref int length, string? text)
    {
        Buffer.AsSpan(length).TryWrite($"{text}{SEPARATOR}", out var written);
        length += written;
    }
}
