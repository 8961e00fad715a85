using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace LastPost.ControllerLink;

/// <summary>Pairs a phone with the game, over the local network or the relay, and notices when it has gone quiet.</summary>
public sealed partial class WebSocketManager : Singleton<WebSocketManager>
{
    private const float keepAliveCheckTime = 6;
    private const int CODE_SEED_LENGTH = 16;
    private const string CODE_ALPHABET = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    public static volatile bool isConnectionAlive;

    /// <summary>Why the last phone on the local network left.</summary>
    public static volatile string connectionLostReason = "";

    private static readonly ConcurrentQueue<Action> _mainThredExecutionQueue = new();

    public LinkAddresses addresses = null!;
    public ZO_WebSocketServer webSocketServer = null!;
    public ZO_WebSocketClient webSocketClient = null!;

    private Routine? watchdog;

    /// <summary>Raised on the main thread, as is its counterpart.</summary>
    public static event Action? OnClientConnectedEvent;

    public static event Action? OnClientDisconnectedEvent;

    public string wanCode { get; private set; } = "";

    public bool IsPhoneConnected => watchdog is { IsFinished: false };

    protected override void OnCreate()
    {
        if (!Claim())
            return;

        Owner.KeepAcrossScenes();
        OnClientConnectedEvent += OnConnected;
        OnClientDisconnectedEvent += OnDisconnected;
        ZoModules.UIEvent += ReturnToMenu;
    }

    protected override void OnFrame()
    {
        while (_mainThredExecutionQueue.TryDequeue(out var raise))
            raise();
    }

    protected override void OnDestroy()
    {
        OnClientConnectedEvent -= OnConnected;
        OnClientDisconnectedEvent -= OnDisconnected;
        ZoModules.UIEvent -= ReturnToMenu;
        Close();
    }

    /// <summary>Safe on any thread.</summary>
    public static void OnClientConnectionTrigger()
    {
        isConnectionAlive = true;
        _mainThredExecutionQueue.Enqueue(static () => OnClientConnectedEvent?.Invoke());
    }

    /// <summary>Safe on any thread.</summary>
    public static void OnClientDisconnectionTrigger() => _mainThredExecutionQueue.Enqueue(static () => OnClientDisconnectedEvent?.Invoke());

    /// <summary>Begins a pairing under a new code. Phones of earlier pairings stay connected.</summary>
    public void StartHost(UiRawImage QRImage)
    {
        wanCode = GetWANCode();
        webSocketServer.StartServer(this, QRImage);
        webSocketClient.StartClient(this);
    }

    /// <summary>Ends every pairing there has been, and the one in flight.</summary>
    public void Close()
    {
        webSocketServer.Close();
        webSocketClient.Close();
        Stop(ref watchdog);
        _mainThredExecutionQueue.Clear();
    }

    private static string GetWANCode()
    {
        var seed =
            RandomNumberGenerator.GetString(CODE_ALPHABET, CODE_SEED_LENGTH) + (Clock.Now - DateTimeOffset.UnixEpoch).TotalMilliseconds;
        return Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(seed)));
    }

    /// <summary>Where the popups' home buttons lead: out of a level, or back to the menu that lies under them.</summary>
    private static void ReturnToMenu(UIEventType type, int value, string text)
    {
        if (type == UIEventType.ExitPopup)
            return;

        GameSpeed.Normal();
        ZoModules.HandSelectorTo(ZoModules.isGameScene ? WindowTypeUI.None : WindowTypeUI.GameMainMenu, 0);
        if (ZoModules.isGameScene)
            ZoModules.LoadLevelSelect();
    }

    private static IEnumerator<Wait> Watch()
    {
        while (true)
        {
            Log.Info($"Sending Ping Started, isalive ? {isConnectionAlive}");
            yield return Wait.RealSeconds(keepAliveCheckTime);
            Log.Info($"Sending Ping Ending, isalive ? {isConnectionAlive}");
            if (!Interlocked.Exchange(ref isConnectionAlive, false))
                break;
        }

        OnClientDisconnectionTrigger();
    }

    private void OnConnected()
    {
        ClearButtons();
        AnalyticsClient.LogConnectionSuccess();
        Restart(ref watchdog, Watch());
    }

    private void OnDisconnected()
    {
        ClearButtons();
        Stop(ref watchdog);
        if (ZoModules.instance?.popupConnectionLost is { Owner.IsActiveSelf: false } popup)
            popup.CallStart();
    }
}
