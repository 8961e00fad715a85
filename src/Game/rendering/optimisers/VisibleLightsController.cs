/*
 * Chooses every third late frame which realtime lights are on. CollectLights gathers them on the
 * first frame and whenever the active scene changes, switching all lights off as it goes.
 * OnLateFrame then takes a snapshot of the camera that all tests of that update share,
 * SwitchLights turns on the lights that pass Matters and lists the near ones, and DimNearLights
 * may put one of those out again. That order matters, since dimming works on the list and the
 * count that switching has just built.
 */
namespace LastPost.Rendering;

/// <summary>Keeps every realtime light switched off unless it can make a difference to the view.</summary>
public sealed class VisibleLightsController : Singleton<VisibleLightsController>
{
    /// <summary>
    /// Compared with the dot of the camera's forward and the direction from light to camera, which
    /// is -1 for a light dead ahead. Below -0.4 means within about 66 degrees of the line of sight.
    /// </summary>
    private const float VISIBLE_ZONE_DOT_ANGLE = -0.4f;
    private const float MAX_TRACE_DISTANCE = 50;
    private const float ENABLE_LIGHT_CHECK_DISTANCE_SQR = 40 * 40;
    private const float MIN_DISTANCE_TO_TURNON_FORCED_LIGHT_SQR = 10 * 10;
    private const float DIMMING_DISTANCE_SQR = 20 * 20;
    private const float DIMMING_INTENSITY_GAP = 10;
    private const int FRAMES_PER_UPDATE = 3;
    private const int CONE_EDGE_RAYS = 4;
    private const float CELL_SIZE = 20;

    /// <summary>A centimetre: two rays that meet the same wall from tens of metres away agree no more closely than that.</summary>
    private const float SAME_SPOT_SQR = 1e-4f;

    public UiText activeLightsCountText = null!;

    private readonly List<Light> realtimeLights = [];
    private readonly List<Light> nearLights = [];
    private int framesSinceLastUpdate;
    private Vector3 cameraPosition;
    private Vector3 cameraForward;
    private Frustum frustumPlanesCached;

    public int activeLightsCount { get; private set; }

    protected override void OnCreate()
    {
        // Only an instance whose claim succeeds is kept across scenes.
        if (!Claim())
            return;

        Owner.KeepAcrossScenes();
        ShowCount(false);
    }

    protected override void OnEnable()
    {
        Stage.ActiveSceneChanged += CollectLights;
        EffectsToggler.OnStateToggled += ShowCount;
    }

    protected override void OnFirstFrame()
    {
        Enabled = !GraphicsSettingsController.IsGLES2();
        ShowCount(ProfilerController.isEnabled);
        // The scene that is already active is handled here, without waiting for a change of scene.
        CollectLights(Stage.Active);
    }

    protected override void OnLateFrame()
    {
        // The counter stands last, so it advances only in frames that have both lights and a
        // camera; two such frames are skipped and the third does the work.
        if (realtimeLights.Count == 0 || Camera.Main is not { } camera || ++framesSinceLastUpdate < FRAMES_PER_UPDATE)
            return;

        framesSinceLastUpdate = 0;
        (cameraPosition, cameraForward, frustumPlanesCached) = (camera.Transform.Position, camera.Transform.Forward, camera.Frustum);
        SwitchLights();
        DimNearLights();
        if (ProfilerController.isEnabled)
            activeLightsCountText.Text = "Active Lights: " + FPSManager.CappedText(activeLightsCount);
    }

    protected override void OnDisable()
    {
        Stage.ActiveSceneChanged -= CollectLights;
        EffectsToggler.OnStateToggled -= ShowCount;
    }

    private void ShowCount(bool isShown) => activeLightsCountText.Enabled = isShown;

    private void CollectLights(Scene _)
    {
        realtimeLights.Clear();
        // The list is left empty here, which also makes OnLateFrame return at once, and the lights
        // keep the state they had.
        if (GraphicsSettingsController.IsGLES2())
            return;

        foreach (var light in Stage.FindAll<Light>(includeInactive: true))
        {
            // Comes before the mode test, so lights of other modes go off too; they are not
            // listed, and nothing in this class turns them on again.
            light.Owner.SetActive(false);
            if (light.Mode != LightMode.Realtime)
                continue;

            light.CastsShadows = false;
            realtimeLights.Add(light);
        }
    }

    private void SwitchLights()
    {
        activeLightsCount = 0;
        nearLights.Clear();
        foreach (var light in realtimeLights)
        {
            // A listed light may have been destroyed since it was collected.
            if (!light.IsAlive)
                continue;

            light.Owner.SetActive(Matters(light));
            if (!light.Owner.IsActiveSelf)
                continue;

            activeLightsCount++;
            if (DistanceSqr(light) <= DIMMING_DISTANCE_SQR)
                nearLights.Add(light);
        }
    }

    /// <summary>The dimmest light nearby goes out if a much brighter one drowns it and the player is not looking its way.</summary>
    private void DimNearLights()
    {
        SortByCell();
        Light? dimmest = null;
        Light? rival = null;
        foreach (var light in nearLights)
        {
            // A new dimmest light makes the previous one its rival, whatever the distance;
            // otherwise the nearer light becomes the rival. Intensities 30, 5, 20 give 5 as the
            // dimmest, with the nearer of 30 and 20 against it.
            if (dimmest is null || light.Intensity < dimmest.Intensity)
                (dimmest, rival) = (light, dimmest);
            else if (rival is null || DistanceSqr(light) < DistanceSqr(rival))
                rival = light;
        }

        // The gap must be more than 10: a light of 5 goes out beside one of 25, but stays beside
        // one of 15. A single near light has no rival and stays on.
        if (dimmest is null || rival is null || rival.Intensity - dimmest.Intensity <= DIMMING_INTENSITY_GAP || IsFaced(dimmest))
            return;

        dimmest.Owner.SetActive(false);
        activeLightsCount--;
    }

    /// <summary>
    /// Floor, not a bare cast, keeps squares equally wide across zero: x = -5 falls in square -1
    /// and x = 5 in square 0.
    /// </summary>
    private static (int X, int Z) CellOf(Light light) =>
        ((int)MathF.Floor(light.Transform.Position.X / CELL_SIZE), (int)MathF.Floor(light.Transform.Position.Z / CELL_SIZE));

    /// <summary>
    /// Puts the nearby lights in the order of their 20 m squares on the ground, by x and then by z, keeping the list's order within
    /// a square. Who is held up against the dimmest light depends on that order. None lies more than a square from the camera's.
    /// </summary>
    private void SortByCell()
    {
        // An insertion sort; the strict comparison leaves lights of the same square in their
        // order. Squares (1, 0), (0, 2), (0, 1) end as (0, 1), (0, 2), (1, 0).
        for (var next = 1; next < nearLights.Count; next++)
        {
            var (light, place) = (nearLights[next], next);
            for (; place > 0 && CellOf(nearLights[place - 1]).CompareTo(CellOf(light)) > 0; place--)
                nearLights[place] = nearLights[place - 1];
            nearLights[place] = light;
        }
    }

    private bool Matters(Light light)
    {
        var position = light.Transform.Position;
        var distanceSqr = DistanceSqr(light);
        // Within 10 m a light counts as in view even behind the camera, since its glow can still
        // reach what is seen. Farther out, a box of one metre about it must touch the view.
        var isInView = distanceSqr < MIN_DISTANCE_TO_TURNON_FORCED_LIGHT_SQR
            || frustumPlanesCached.Touches(Bounds.Around(position, Vector3.One));
        if (distanceSqr >= ENABLE_LIGHT_CHECK_DISTANCE_SQR || !isInView)
            return false;

        var isFaced = IsFaced(light);
        // A spot of 60 degrees reaches 30 to either side, so the camera is inside the cone when
        // the dot exceeds cos 30, about 0.87.
        var shinesOnCamera = Vector3.Dot(light.Transform.Forward, ToCamera(light)) > MathF.Cos(light.SpotDegrees / 2 * Mathx.TO_RADIANS);
        if (!isFaced && !shinesOnCamera || Sight.IsBlocked(cameraPosition, position, TagsLayersManager.OcclusionLayerMask))
            return false;

        // A light off to the side got this far because it shines on the camera, which is enough;
        // one that is faced must also light a surface the camera sees.
        return !isFaced || LightsSomethingSeen(light);
    }

    private bool LightsSomethingSeen(Light light)
    {
        var forward = light.Transform.Forward;
        // The axis tilted to the rim of the cone; turning it about the axis by 90, 180, 270 and
        // 360 degrees gives the four edge rays.
        var edge = Rotation.Around(light.Transform.Up, light.SpotDegrees / 2) * forward;
        for (var ray = 1; ray <= CONE_EDGE_RAYS; ray++)
        {
            if (LandsInSight(light, Rotation.Around(forward, 360f * ray / CONE_EDGE_RAYS) * edge))
                return true;
        }

        return LandsInSight(light, forward);
    }

    /// <summary>
    /// Follows the light to the first surface it meets within its range, then looks from the camera
    /// towards that point. If the camera's ray stops at the same spot, nothing stands between, and
    /// the lit surface is in sight.
    /// </summary>
    private bool LandsInSight(Light light, Vector3 direction) =>
        Query.Nearest(light.Transform.Position, direction, out var lit, light.Range, TagsLayersManager.OcclusionLayerMask)
        && Query.Nearest(cameraPosition, (lit.Point - cameraPosition).Normalised, out var seen, MAX_TRACE_DISTANCE,
            TagsLayersManager.OcclusionEnvLayerMask)
        && Vector3.DistanceSquared(lit.Point, seen.Point) < SAME_SPOT_SQR;

    private bool IsFaced(Light light) => Vector3.Dot(cameraForward, ToCamera(light)) < VISIBLE_ZONE_DOT_ANGLE;

    private Vector3 ToCamera(Light light) => (cameraPosition - light.Transform.Position).Normalised;

    private float DistanceSqr(Light light) => Vector3.DistanceSquared(cameraPosition, light.Transform.Position);
}
