namespace LastPost.UI;

public sealed partial class ZoModules
{
    private const float PROBE_TIMEOUT = 1f;

    /// <summary>Asks the machine only; nothing is sent.</summary>
    public static bool HasNoInternet() => !App.HasNetwork;

    /// <summary>Finds out whether the probe address answers. With no address set, it does not.</summary>
    public static IEnumerator<Wait> HasInternetConnectionPing(Action<bool> callback)
    {
        var address = Game.Instance.settings.ProbeUrl;
        var probe = string.IsNullOrEmpty(address) ? null : Http.Get(address, PROBE_TIMEOUT);
        while (probe is { IsDone: false })
            yield return Wait.Frame;
        callback(probe is { Succeeded: true });
    }
}
