/*
 * Passes the services' reads and writes on to SettingsStore, adding only the conversion of
 * booleans to text and back. Each read takes the fallback to use.
 */
namespace LastPost.Platform;

/// <summary>The stored settings as the services see them. Booleans are kept as the texts "True" and "False".</summary>
public static class Storage
{
    /// <summary>
    /// Stays 0 until Init has read it; nothing here writes it back.
    /// </summary>
    public static int currentVersion { get; private set; }

    public static void Init() => currentVersion = ReadDataInt("StorageInitVersion", 0);

    public static int ReadDataInt(string key, int fallback) => SettingsStore.GetInt(key, fallback);

    public static void SaveDataInt(string key, int value) => SettingsStore.SetInt(key, value);

    public static string ReadDataString(string key, string fallback) => SettingsStore.GetText(key, fallback);

    public static void SaveDataString(string key, string value) => SettingsStore.SetText(key, value);

    /// <summary>
    /// Case does not matter, but a stored "1" is no boolean and gives the fallback.
    /// </summary>
    public static bool ReadDataBool(string key, bool fallback) => bool.TryParse(ReadDataString(key, ""), out var value) ? value : fallback;

    public static void SaveDataBool(string key, bool value) => SaveDataString(key, value.ToString());
}
