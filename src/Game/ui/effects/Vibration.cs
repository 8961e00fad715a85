namespace LastPost.UI;

/// <summary>Short buzzes for shots and wounds, if the player wants them. A desktop has nothing to shake, and says so once.</summary>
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
        Log.Info("Vibration: this machine has no vibrator, so nothing buzzes.");
    }

    public static void VibratePop() => Vibrate(POP_MILLISECONDS);

    /// <param name="forcedVibration">Changes nothing: the player's switch has the last word.</param>
    public static void VibratePeek(bool forcedVibration) => Vibrate(PEEK_MILLISECONDS);

    /// <summary>Every shot comes here, so it neither logs nor builds a text: there is nothing to shake, which the start has said.</summary>
    public static void Vibrate(int milliseconds)
    {
    }
}
