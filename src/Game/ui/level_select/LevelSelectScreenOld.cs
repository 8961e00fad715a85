namespace LastPost.UI;

/// <summary>A level select that does no more than count pages.</summary>
public sealed class LevelSelectScreenOld : Component
{
    public static int currentPage;

    protected override void OnFirstFrame() => currentPage = 1;
}
