namespace LastPost.UI;

/// <summary>Short buzzes for shots and wounds, if the player wants them. A desktop has nothing to shake, so they are logged.</summary>
public static class Vibration
{
    private const int POP_MILLISECONDS = 50;
    private const int PEEK_MILLISECONDS = 100;

    /// <summary>The phone system's level, which chose how to buzz. A desktop has none.</summary>
    public static int AndroidVersion { get; private set; }

    /// <summary>Looks for something to shake, once, as the splash opens.</summary>
    public static void Init()
    {
        AndroidVersion = 0;
        Log.Info("Vibration: this machine has no vibrator, so buzzes are only logged.");
    }

    public static void VibratePop() => Vibrate(POP_MILLISECONDS);

    /// <param name="forcedVibration">Changes nothing: the player's switch has the last word.</param>
    public static void VibratePeek(bool forcedVibration) => Vibrate(PEEK_MILLISECONDS);

    public static void Vibrate(int milliseconds)
    {
        if (ZO_SoundManager.instance is { vibrationOn: true })
            Log.Info($"Vibrate {milliseconds} ms");
    }
}
