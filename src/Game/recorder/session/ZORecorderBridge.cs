namespace LastPost.Recording;

/// <summary>Tells the recorder how the game stands in each recorded frame.</summary>
public static class ZORecorderBridge
{
    public const string SEPARATOR = "#&";

    private static readonly char[] Buffer = new char[256];

    private static Standing? last;
    private static int lastLength;

    public static void Initialize() => StandaloneGameDataContainer.OnGameDataRequested = OnGameDataRequested;

    /// <summary>Frame rate, level, arena, health, wave, kills and quality; what is absent is empty. Valid until the next call.</summary>
    public static ReadOnlySpan<char> OnGameDataRequested()
    {
        var now = new Standing(
            Clock.RealDelta > 0 ? FPSManager.RateOf(Clock.RealDelta) : int.MinValue,
            LevelLoader.instance?.loadedLevelData?.levelNumber,
            EnvironmentalManager.instance?.Owner.Name,
            GameplayManager.instance?._characterHealth?.GetPercentageOfCurrentHealth(),
            EnemyWaveManager.instance?.currentWaveCount,
            GameplayManager.KillCount,
            GraphicsSettingsController.instance?.quality);

        // Most frames tell what the last one did, and formatting numbers is dear enough to show in every recorded frame.
        if (now != last)
            (last, lastLength) = (now, Format(now));
        return Buffer.AsSpan(0, lastLength);
    }

    /// <summary>Writes into one buffer, field by field: a string or a boxed number for each frame would feed the collector.</summary>
    private static int Format(Standing values)
    {
        var length = 0;
        Append<int>(ref length, values.Fps);
        Append(ref length, values.Level);
        Append(ref length, values.Arena);
        Append(ref length, values.Health);
        Append(ref length, values.Wave);
        Append<int>(ref length, values.Kills);
        Append(ref length, values.Quality is { } quality ? Enum.GetName(quality) : null);
        return length - SEPARATOR.Length;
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

    private readonly record struct Standing(int Fps, int? Level, string? Arena, float? Health, int? Wave, int Kills, QualityType? Quality);
}
