/*
 * Turns the text a phone sends into button states and signs of life, and wraps outgoing messages
 * in the same JSON record. ParseMessage checks a record's code, then writes the static state:
 * isConnectionAlive, which the watchdog in Watch resets, and Buttons, which the call...Click
 * properties read. ClearButtons wipes those states whenever a phone connects or is lost.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace LastPost.ControllerLink;

public sealed partial class WebSocketManager
{
    private const string KEEP_ALIVE = "KeepAlive";

    /// <summary>
    /// The order is fixed: the properties below read Buttons by these positions, so
    /// "ButtonPressed_Left" sets Buttons[2], which callLeftClick returns.
    /// </summary>
    private static readonly string[] ButtonNames = ["Top", "Bottom", "Left", "Right", "Center"];
    private static readonly BtnStatus[] Buttons = new BtnStatus[ButtonNames.Length];

    public enum BtnStatus
    {
        /// <summary>
        /// Must stay the zero value, because ClearButtons resets by zeroing the array.
        /// </summary>
        Clear,
        Press,
        /// <summary>
        /// Stays until the next press or ClearButtons; reading a state does not reset it.
        /// </summary>
        Release,
    }

    public static BtnStatus callTopClick => Buttons[0];

    public static BtnStatus callBottomClick => Buttons[1];

    public static BtnStatus callLeftClick => Buttons[2];

    public static BtnStatus callRightClick => Buttons[3];

    public static BtnStatus callCenterClick => Buttons[4];

    /// <summary>Obeys one record, if it carries the code of the pairing through which it came. Safe on any thread.</summary>
    public static void ParseMessage(string text, string pairingCode)
    {
        if (!Json.TryRead<Data>(text, out var record, out _)
            || !CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(record.wancode ?? ""), Encoding.UTF8.GetBytes(pairingCode)))
            return;

        if (record.message == KEEP_ALIVE)
        {
            // Watch swaps this back to false every six seconds and ends the connection if no
            // keep-alive set it meanwhile.
            isConnectionAlive = true;
            Log.Info(KEEP_ALIVE);
        }

        foreach (var (index, button) in ButtonNames.Index())
        {
            if (record.message == $"ButtonPressed_{button}")
                Buttons[index] = BtnStatus.Press;
            else if (record.message == $"ButtonPress_End_{button}")
                Buttons[index] = BtnStatus.Release;
        }
    }

    public void SendMessageToClients(string message)
    {
        var text = Json.Write(new Data { host = "true", wancode = wanCode, message = message });
        webSocketServer.Send(text);
        webSocketClient.Send(text);
    }

    /// <summary>Makes what a peer wrote fit for the log: on one line, and without any pairing code.</summary>
    internal static string Masked(string text) => PairingCode().Replace(text, "****").ReplaceLineEndings(" ");

    private static void ClearButtons() => Array.Clear(Buttons);

    /// <summary>
    /// Matches the 32 lowercase hex digits that GetWANCode makes from an MD5 hash; change both
    /// together.
    /// </summary>
    [GeneratedRegex("[0-9a-f]{32,}")]
    private static partial Regex PairingCode();

    public sealed class Data
    {
        public string? host;
        public string? wancode;
        public string? message;
    }
}
