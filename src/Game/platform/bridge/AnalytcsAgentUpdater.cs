namespace LastPost.Platform;

/// <summary>Gives the platform library's analytics agent its turn in every frame.</summary>
public sealed class AnalytcsAgentUpdater : Component
{
    private IPlatformLibrary? agent;

    protected override void OnCreate()
    {
        agent = ZO_Plugin.Library;
        var outcome = agent is null ? "Failed to resolve JNI references" : "JNI references resolved successfully";
        Log.Info("{Analytics Agent Updater} " + outcome);
    }

    protected override void OnFrame() => (agent ??= ZO_Plugin.Library)?.UpdateAnalyticsAgent();
}
