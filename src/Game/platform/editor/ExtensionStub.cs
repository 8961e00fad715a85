using System.Text.Json.Nodes;

namespace LastPost.Platform;

/// <summary>In the editor, asks the backend for what the platform library would otherwise deliver.</summary>
public static class ExtensionStub
{
    private const string BACKEND_PATH = "/BackendManager/BackendManager.php";

    public static JsonObject? ServerFeedbackJson { get; private set; }

    public static void Init()
    {
        if (App.IsEditor)
            ZOGameManager.Instance.Run(GetServerFeedback());
    }

    private static IEnumerator<Wait> GetServerFeedback()
    {
        var url = Game.Instance.settings.BackendUrl.TrimEnd('/') + BACKEND_PATH;

        // The request carries the launch count, which the caller is about to work out.
        yield return Wait.EndOfFrame;
        var call = Http.Post(url, ZO_Utility.GetRequestParameters());
        yield return Wait.Until(() => call.IsDone);

        if (call.Succeeded && JsonMembers.ParseObject(call.Text) is { } reply)
        {
            ServerFeedbackJson = reply;
            PromoAdStub.Initialize(reply);
            yield break;
        }

        Log.Error($"GetServerFeedback() : {url}, error : {(call.Succeeded ? "The reply is not a JSON object." : call.Error)}");

        // The splash waits for remote configuration with no time-out.
        ZO_Plugin.OnRemoteConfigInitialized("");
    }
}
