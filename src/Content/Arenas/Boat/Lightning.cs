/*
 * Plays a half-second brightness curve over the sun and two sky colours, again and again, with a
 * random wait of 6 to 15 seconds between strokes. OnFirstFrame starts the coroutine only where the
 * scene has an atmosphere whose sky is a SkyMaterial. Storm then runs without end, one step a
 * frame during a stroke.
 */
namespace LastPost.Content.Arenas;

/// <summary>Now and then lights the sky and the whole place in a stuttering flash.</summary>
internal sealed class Lightning : Component
{
    private const float SUN_GAIN = 5f;

    private static readonly Colour LitCloud = Colour.Hex(0xD4E0FF);
    private static readonly Curve Stroke = new((0, 0), (0.03f, 1), (0.1f, 0.15f), (0.17f, 0.8f), (0.5f, 0));

    protected override void OnFirstFrame()
    {
        if (Atmosphere.Of(Owner.Scene) is { Sky: SkyMaterial sky } air) Run(Storm(air, sky));
    }

    private static IEnumerator<Wait> Storm(Atmosphere air, SkyMaterial sky)
    {
        // The resting values are read once, before the loop, and each frame blends from them, so
        // strokes do not add up.
        var (sun, cloud, horizon) = (air.SunStrength, sky.CloudLight, sky.Horizon);
        while (true)
        {
            yield return Wait.Seconds(Dice.Looks.Range(6f, 15));
            for (var seconds = 0f; seconds < Stroke.EndTime;)
            {
                // Time advances before the curve is read, so the last pass samples at or past the
                // final key, which is 0. At 0.17 s the flash is 0.8, which adds 4 to the sun and
                // takes the horizon 40% of the way to LitCloud.
                seconds += Clock.Delta;
                var flash = Stroke.Evaluate(seconds);
                air.SunStrength = sun + flash * SUN_GAIN;
                (sky.CloudLight, sky.Horizon) = (Colour.Lerp(cloud, LitCloud, flash), Colour.Lerp(horizon, LitCloud, flash / 2));
                yield return Wait.Frame;
            }
        }
    }
}
