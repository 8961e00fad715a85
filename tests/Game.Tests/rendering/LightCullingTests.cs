/*
 * Checks which spot lights the culling leaves running for a camera that stands at the origin, 1.7
 * above a floor whose top is at height 0. A test places its lamps and walls first and then calls
 * Cull, which adds the controller and steps three frames before the results are read.
 */
namespace LastPost.Tests.Rendering;

public sealed class LightCullingTests : IDisposable
{
    private readonly World world = new(new Host());

    public LightCullingTests()
    {
        new SceneObject("Camera") { Tag = Camera.MAIN_TAG, Transform = { Position = new(0, 1.7f, 0) } }.Add<Camera>();
        Occluder(new(0, -0.5f, 0), new(200, 1, 200));
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// A pitch of 90 points straight down and -90 straight up. The lamp 8 behind the viewer stays
    /// on at a pitch of 10, as it shines forward past them, but not when it points down or stands
    /// 12 behind. The wall spans 14.5 to 15.5 ahead, between the viewer and the lamp at 30.
    /// </summary>
    [Theory]
    [InlineData(30, 90, false, true)]
    [InlineData(45, 90, false, false)]
    [InlineData(30, 90, true, false)]
    [InlineData(30, -90, false, false)]
    [InlineData(-8, 10, false, true)]
    [InlineData(-8, 90, false, false)]
    [InlineData(-12, 10, false, false)]
    public void A_light_is_on_only_where_it_lights_the_view_or_the_viewer(float ahead, float pitch, bool isBehindWall, bool isOn)
    {
        var light = Lamp(ahead, pitch, 5);
        // This lamp stands close in front and points down, so its baked mode is what keeps it off.
        var baked = Lamp(5, 90, 5, LightMode.Baked);
        if (isBehindWall)
            Occluder(new(0, 5, 15), new(40, 10, 1));
        Cull();

        Assert.Equal((isOn, false), (light.IsRunning, baked.IsRunning));
    }

    /// <summary>
    /// The dim light has an intensity of 2. It goes out beside one of 15 and stays beside one of
    /// 11, so the limit lies between those ratios, 7.5 and 5.5, for these two places.
    /// </summary>
    [Theory]
    [InlineData(15, false)]
    [InlineData(11, true)]
    public void A_dim_light_behind_the_player_gives_way_to_a_much_brighter_one(float bright, bool staysOn)
    {
        var (strong, dim) = (Lamp(-5, 10, bright), Lamp(-6, 10, 2));
        Cull();

        Assert.Equal((true, staysOn), (strong.IsRunning, dim.IsRunning));
    }

    [Fact]
    public void The_dimmest_light_is_held_up_against_the_others_square_by_square()
    {
        // Taken in the order made, the dimmest would be set against the middling one, and stay on.
        var (brightest, middling) = (Lamp(-1, 52, 15), Lamp(-2, 33, 3));
        var dimmest = Lamp(-5, 15, 1, x: -0.3f);
        Cull();

        Assert.Equal((true, true, false), (brightest.IsRunning, middling.IsRunning, dimmest.IsRunning));
    }

    /// <summary>
    /// The object itself stays at the origin, so the collider's centre is also its place in the
    /// world.
    /// </summary>
    private static void Occluder(Vector3 centre, Vector3 size) =>
        new SceneObject("Occluder") { Layer = Layers.IndexOf("HiddenLightDeco") }.Add(new BoxCollider { Centre = centre, Size = size });

    /// <summary>
    /// Lamps hang at height 3, with ahead as their Z. The slight X offset keeps them off the
    /// camera's axis.
    /// </summary>
    private static Light Lamp(float ahead, float pitch, float intensity, LightMode mode = LightMode.Realtime, float x = 0.3f) =>
        new SceneObject("Lamp") { Transform = { Position = new(x, 3, ahead), Rotation = Rotation.Pitch(pitch) } }
            .Add(new Light { Shape = LightShape.Spot, Intensity = intensity, Mode = mode });

    private void Cull()
    {
        new SceneObject("Culler").Add(new VisibleLightsController { activeLightsCountText = new() });
        for (var frame = 0; frame < 3; frame++)
            world.Step();
    }
}
