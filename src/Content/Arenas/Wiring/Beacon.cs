namespace LastPost.Content.Arenas;

/// <summary>Shows its models in two quick flashes, during one half of a beat that all beacons share.</summary>
internal sealed class Beacon : Component
{
    private const float BEAT_SECONDS = 1.2f;

    /// <summary>The eighths of a half beat in which it is lit, first one lowest.</summary>
    private const int PATTERN = 0b0111_0111;

    public RigidModel[] models = [];
    public bool isOnTheBeat;

    protected override void OnFrame()
    {
        var sixteenth = (int)(Clock.Time / BEAT_SECONDS * 16) % 16;
        var isLit = sixteenth < 8 == isOnTheBeat && (PATTERN >> sixteenth % 8 & 1) == 1;
        foreach (var model in models)
        {
            model.Enabled = isLit;
        }
    }
}
