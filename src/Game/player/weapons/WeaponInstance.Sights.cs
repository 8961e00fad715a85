/*
 * Switches the parts of a gun that show its sight and its laser. For a sight with a rendered
 * picture, ShowSightPicture trades the plain glass for the lens; a plain reflector sight only
 * changes the material of its glass. WeaponSystem calls these switches as an aim move begins or
 * ends, and SetUpLaser runs once from SetupInstance.
 */
namespace LastPost.Player;

public sealed partial class WeaponInstance
{
    /// <summary>Not a point on the gun: its local pose is the one that the gun and the arms take when aimed.</summary>
    public Transform? adsTransform_NewSystem;
    public Transform? adsTransform;
    public List<Model> meshToHide_InTelescopicSight = [];
    public List<Model> meshToHideArms_InTelescopicSight = [];

    // The lens that shows the sight camera's picture, and the plain glass that stands in for it.
    public SceneObject? realisticSightLenseMesh;
    public Texture? sightRenderTexture;
    public (int Width, int Height) reflectorSightResolution = (256, 256);
    public (int Width, int Height) telescopicSightResolution = (512, 512);
    public Model? fakeSightMesh;
    public Material fakeSightLenseMat = null!;
    public Material reflectorSightLenseMat = null!;

    public Beam? laserSightRenderer;
    public Decal? laserPoint;

    /// <summary>
    /// A null result means that this gun has no aimed pose, and CanADS then refuses the player's
    /// request to aim.
    /// </summary>
    public Transform? GetSightTransformReference(bool usingNewSystem) => usingNewSystem ? adsTransform_NewSystem : adsTransform;

    /// <summary>
    /// Switches the beam alone; the laser point keeps its state, so it stays lit while aiming hides
    /// the beam.
    /// </summary>
    public void ToggleLaserSight(bool isOn) => laserSightRenderer?.Enabled = isOn;

    public void EnableRegularSights(bool isOn) => fakeSightMesh?.Material = isOn ? reflectorSightLenseMat : fakeSightLenseMat;

    public void EnableRealisticSights(bool isOn) => ShowSightPicture(isOn, isReflectorSight: true);

    public void EnableRealisticTelescopicSight(bool isOn) => ShowSightPicture(isOn, isReflectorSight: false);

    /// <summary>
    /// Compares width and height together: a 256 by 256 picture matches the default reflector size
    /// but not the telescopic 512 by 512.
    /// </summary>
    public bool IsRTResolutionSame(Texture picture, bool isReflectorSight) =>
        (picture.Width, picture.Height) == (isReflectorSight ? reflectorSightResolution : telescopicSightResolution);

    /// <summary>
    /// The gun's list decides for both: if it is empty, the arms stay as they are too.
    /// </summary>
    public void ToggleWeaponMesh_InTelescopicSight(bool isShown)
    {
        if (meshToHide_InTelescopicSight.Count == 0) return;
        foreach (var mesh in meshToHide_InTelescopicSight) mesh.Enabled = isShown;
        foreach (var mesh in meshToHideArms_InTelescopicSight) mesh.Enabled = isShown;
    }

    /// <summary>Swaps the plain glass for the sight camera's picture, sized for the kind of sight.</summary>
    private void ShowSightPicture(bool isOn, bool isReflectorSight)
    {
        // Either mesh alone is enough to go on, as each is switched separately below.
        if (realisticSightLenseMesh is null && fakeSightMesh is null) return;
        // The size matters only when the picture is about to be shown, and a picture that already
        // fits is not resized.
        if (isOn && sightRenderTexture is { } picture && !IsRTResolutionSame(picture, isReflectorSight))
        {
            var (width, height) = isReflectorSight ? reflectorSightResolution : telescopicSightResolution;
            picture.ResizeTarget(width, height);
        }

        realisticSightLenseMesh?.SetActive(isOn);
        fakeSightMesh?.Enabled = !isOn;
    }

    private void SetUpLaser(WeaponData gun)
    {
        ToggleLaserSight(gun.useLaserSight);
        laserPoint?.Enabled = gun.useLaserSight;
        // A gun without a laser needs no more than the switching off above, so its beam and point
        // keep their other settings.
        if (!gun.useLaserSight) return;
        if (laserSightRenderer is { } beam)
        {
            (beam.Points, beam.Gradient) = ([Vector3.Zero, Vector3.Forward * gun.range], gun.laserColorGradient);
        }

        // The point reaches as far as the beam, so both end at the gun's range.
        if (laserPoint is { } dot) (dot.Reach, dot.SpreadDegrees) = (gun.range, gun.laserPointSize);
        laserPoint?.Material?.Colour = gun.laserPointColor;
    }
}
