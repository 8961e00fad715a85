using LastPost.Content.Sounds;

namespace LastPost.Content.Levels;

/// <summary>The core's objects that last for the whole run. Each keeps itself across scenes, so each is a root.</summary>
public static class CoreServices
{
    public static void Build()
    {
        new SceneObject("Level Loader").Add<LevelLoader>();
        new SceneObject("Buffer Pooler").Add<BufferPooler>();
        new SceneObject("String Pooler").Add<StringPooler>();
        SoundDesk.Build(null);
    }
}
