/*
 * Runs the aiming mark in one of two styles, chosen by useNewCrosshair: a group of reticle images
 * that spread and close, or a single sprite. When the opening camera transition reports that it is
 * complete, SpreadReticle starts and, frame by frame, eases the reticle towards the size that
 * ReticleGoal picks from look input and firing. The public methods tint, dress and switch the
 * marks for the current weapon and target, while the hit marker runs on a routine of its own.
 */
namespace LastPost.Player;

/// <summary>The middle of the screen: a reticle that opens with movement and fire, the hit marker, and the sights' overlays.</summary>
public sealed class Crosshair : Singleton<Crosshair>
{
    private const float FAST_LOOK_DEGREES = 1;

    private static readonly Wait HitmarkerShown = Wait.Seconds(0.25f);

    public bool useNewCrosshair = true;
    public float defaultReticleValue = 60;
    public float maxReticleValue_Move = 200;
    public float maxReticleValue_Shoot = 200;
    public float moveReticleSpeed = 3;
    public float shootReticleSpeed = 4;
    public float revertReticleSpeed = 12;
    public float currentReticleValue = 50;
    public UiRect crosshairReticle = null!;
    public List<UiImage> reticleData = [];
    public UiImage crosshairImg = null!;
    public UiImage hitmarkerImg = null!;
    public UiImage sightImg = null!;
    public UiImage scopeOverlay = null!;
    public Sprite? defaultCrosshairSprite;
    public Colour itemCrosshairColor = Colour.Green;
    public Colour dangerCrosshairColor = Colour.Red;
    public Colour defaultCrosshairColor = Colour.White;

    private ZO_CharacterInputs? _characterInputs;
    private Routine? hitMarkerRoutine;
    private Routine? crosshairReticleRoutine;

    protected override void OnCreate()
    {
        instance ??= this;
        if (!useNewCrosshair) crosshairImg ??= Require<UiImage>();
        FindAndAttachCharacterScripts();
    }

    protected override void OnEnable() => GameplayManager.OnInitialCameraTransitionComplete += StartReticle;

    protected override void OnDisable() => GameplayManager.OnInitialCameraTransitionComplete -= StartReticle;

    /// <summary>
    /// Keeps inputs that were already found. SpreadReticle calls it again, in case the character
    /// was not on the stage when this component was created.
    /// </summary>
    public void FindAndAttachCharacterScripts() => _characterInputs ??= Stage.Find<ZO_CharacterInputs>();

    public void ResetCrosshair() => Tint(defaultCrosshairColor);

    public void UpdateCrosshair(Interactable.InteractableType type) =>
        Tint(type == Interactable.InteractableType.Danger ? dangerCrosshairColor : itemCrosshairColor);

    /// <summary>
    /// Goes through the stored routine, so a second hit within the quarter second starts the flash
    /// afresh instead of being cut short by the end of the first.
    /// </summary>
    public void EnableHitmarker() => Restart(ref hitMarkerRoutine, FlashHitmarker());

    public void ToggleCrosshairActivation(bool disableCrosshair)
    {
        // Without a weapon system or an equipped weapon the pattern fails too, so the sprite is
        // switched, just as it is for a shotgun.
        var usesReticle = useNewCrosshair && WeaponSystem.instance?.equippedWeaponData is { weaponType: not WeaponData.WeaponType.Shotgun };
        if (usesReticle) crosshairReticle.Owner.SetActive(!disableCrosshair);
        else crosshairImg.Enabled = !disableCrosshair;
    }

    public void ToggleADSSight(WeaponData.ADSType type, bool enableSight)
    {
        if (type == WeaponData.ADSType.ReflectorSight) sightImg.Enabled = enableSight;
        if (type == WeaponData.ADSType.TelescopicSight) scopeOverlay.Enabled = enableSight;
    }

    public void SetupReflectorSight(Colour sightColor, Sprite? sightSprite, float sightSize)
    {
        Dress(sightImg, sightSprite, sightSize);
        sightImg.Colour = sightColor;
    }

    public void SetupTelescopicSight(Sprite? sightSprite) => scopeOverlay.Sprite = sightSprite;

    /// <summary>
    /// The size has two meanings: it is a scale for the sprite, but with the new crosshair it also
    /// becomes the reticle's resting size. Only the old style falls back to the default sprite when
    /// given null.
    /// </summary>
    public void SetupCrosshairSprite(Sprite? crosshairSprite, float crosshairSize, bool spriteForNewCrosshair)
    {
        if (!useNewCrosshair)
        {
            Dress(crosshairImg, crosshairSprite ?? defaultCrosshairSprite, crosshairSize);
            return;
        }

        defaultReticleValue = crosshairSize;
        crosshairReticle.Owner.SetActive(!spriteForNewCrosshair);
        crosshairImg.Enabled = spriteForNewCrosshair;
        if (spriteForNewCrosshair) Dress(crosshairImg, crosshairSprite, crosshairSize);
    }

    private static void Dress(UiImage image, Sprite? sprite, float scale)
    {
        image.Sprite = sprite;
        image.Transform.LocalScale = new Vector3(scale);
    }

    private void Tint(Colour colour)
    {
        if (useNewCrosshair)
        {
            foreach (var image in reticleData) image.Colour = colour;
        }
        else
        {
            crosshairImg.Colour = colour;
        }
    }

    private void StartReticle(bool isComplete)
    {
        // A report of an unfinished transition is ignored, and the old style never needs the
        // routine.
        if (isComplete && useNewCrosshair) Restart(ref crosshairReticleRoutine, SpreadReticle());
    }

    private IEnumerator<Wait> SpreadReticle()
    {
        FindAndAttachCharacterScripts();
        // Has no end of its own; the wait at the bottom gives one step per frame.
        while (true)
        {
            var (goal, speed) = ReticleGoal();
            // Covers a share of the remaining gap, so it starts fast and settles gently. From 60
            // towards 200 at speed 3, a frame of 0.02 seconds moves it 6% of 140, to 68.4.
            currentReticleValue = Mathx.Lerp(currentReticleValue, goal, speed * Clock.Delta);
            crosshairReticle.SizeOffset = new Vector2(currentReticleValue);
            yield return Wait.Frame;
        }
    }

    private (float Size, float Speed) ReticleGoal()
    {
        // Looking around wins over firing. With no inputs found, the comparison with null is false
        // and the choice falls to the weapon. By default both goals are 200, but firing opens the
        // reticle faster, at 4 against 3, and it closes at 12.
        if (_characterInputs?.lookInput.Length() > FAST_LOOK_DEGREES) return (maxReticleValue_Move, moveReticleSpeed);
        return WeaponSystem.instance is { isShooting: true }
            ? (maxReticleValue_Shoot, shootReticleSpeed)
            : (defaultReticleValue, revertReticleSpeed);
    }

    private IEnumerator<Wait> FlashHitmarker()
    {
        hitmarkerImg.Enabled = true;
        yield return HitmarkerShown;
        hitmarkerImg.Enabled = false;
    }
}
