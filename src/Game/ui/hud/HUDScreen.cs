/*
 * Draws the in-game display and keeps it in step with the level through events. Level code calls
 * the static operations, each of which raises a static event, and the HUD that is alive answers
 * with its own handler. OnCreate hides the canvas and subscribes, OnFirstFrame puts the skeleton
 * to rest and measures the bones at the edges, and OnDestroy unsubscribes. The canvas appears when
 * the opening camera move is complete, and goes again for a pause or for slow motion. OnFrame
 * watches the window size and lays the edge clusters out again when it changes.
 */
namespace LastPost.UI;

/// <summary>
/// The head-up display. Its skeleton only draws the buttons; invisible touch buttons over them take the input. The level holds no
/// reference to it, and reaches it through the static operations here.
/// </summary>
public sealed partial class HUDScreen : BaseSinewUIScreen
{
    /// <summary>
    /// Tells ShowCounter which figure a SetText call is about.
    /// </summary>
    public enum TextType
    {
        WaveCount,
        KillCount,
    }

    private const string AT_REST = "hud";
    /// <summary>
    /// The shape of the window that the bones were placed for, 16:9 rounded to three decimals.
    /// </summary>
    private const float AUTHORED_ASPECT = 1.778f;
    /// <summary>
    /// Draws the clusters in to 98% of their scaled distance, so that they stop a little short of
    /// the edge.
    /// </summary>
    private const float EDGE_INSET = 0.98f;

    public static readonly bool USE_SINEW_HUD = true;

    public UiCanvas sinewCanvas = null!;
    public UiImage bgTintImage = null!;
    public UiButton pauseButton = null!;

    /// <summary>
    /// Holds each bone with the X it had before any fitting. FitToWindow writes to the bone itself,
    /// so this is the only record of the starting place.
    /// </summary>
    private (Bone2D Bone, float AuthoredX)[] edgeBones = [];
    private Vector2 fittedSize;

    public static event Action<TutorialData>? OnTutorial;
    public static event Action<Sprite?, string>? RefreshWeaponSpriteEvent;
    public static event Action<string, int, int>? RefreshBulletsCountEvent;
    public static event Action<float>? RefreshHealthBarEvent;
    public static event Action<float>? RefreshBossHealthBarEvent;
    public static event Action<string, bool>? HUDAnimateEvent;
    public static event Action<TextType, int, int>? SetTextEvent;

    protected override void OnCreate()
    {
        sinewCanvas.Enabled = false;
        bgTintImage.Enabled = false;
        ShowBossBar(false);

        // These events are static or belong to other classes, and can outlive this screen. A
        // handler added here needs its match in OnDestroy, or it would go on being called for a
        // screen that is gone.
        PauseScreen.OnPause += OnPause;
        GameplayManager.OnInitialCameraTransitionComplete += OnIntro;
        BulletTimeController.OnSlowMo += OnBulletCamera;
        RefreshWeaponSpriteEvent += ShowWeapon;
        RefreshBulletsCountEvent += ShowBullets;
        RefreshHealthBarEvent += ShowHealth;
        RefreshBossHealthBarEvent += ShowBossHealth;
        HUDAnimateEvent += PlayAnimation;
        SetTextEvent += ShowCounter;
        PowerUpManager.OnPowerUpInitiated += OnPowerUpsGranted;
        PowerUpManager.OnPowerUpUse += OnPowerUpUse;
        PowerUpManager.OnPowerUpOver += OnPowerUpOver;
        ProjectileThrow.OnProjectileUpdate += ShowGrenades;
        EquipmentsHandler.OnEquipmentUpdate += ShowHealthKits;
        UI_StaticTouchButton.OnTouchButtonDown += DrawPressed;
        UI_StaticTouchButton.OnTouchButtonUp += DrawReleased;
        OnTutorial += OnStepBegun;
        TutorialManager.OnCurrentTutorialUIComplete += OnGuidedActionDone;
        TutorialManager.OnCurrentTutorialComplete += OnStepDone;
    }

    protected override void OnFirstFrame()
    {
        window = WindowTypeUI.HUD;
        AnalyticsClient.LogLevelStartEvent(LoadedLevel.Number);
        base.OnFirstFrame();
        PlayAnimation(AT_REST, false);
        SetUpButtons();
        ShowBossBar(LoadedLevel.HasBoss);
        pauseButton.Clicked += () => GameplayManager.instance?.OnPauseButtonPressed(false);
        // A bone that the skeleton lacks is dropped here, so the array may hold fewer than two.
        // The X values must be read before the first FitToWindow, which overwrites them.
        edgeBones = [.. new[] { Skeleton?.FindBone("left"), Skeleton?.FindBone("right") }.OfType<Bone2D>().Select(bone => (bone, bone.X))];
        FitToWindow();
    }

    protected override void OnFrame()
    {
        // The bones move only when the size differs from the one last fitted, so an unchanged
        // window costs one comparison a frame.
        if (Display.Size != fittedSize)
            FitToWindow();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        PauseScreen.OnPause -= OnPause;
        GameplayManager.OnInitialCameraTransitionComplete -= OnIntro;
        BulletTimeController.OnSlowMo -= OnBulletCamera;
        RefreshWeaponSpriteEvent -= ShowWeapon;
        RefreshBulletsCountEvent -= ShowBullets;
        RefreshHealthBarEvent -= ShowHealth;
        RefreshBossHealthBarEvent -= ShowBossHealth;
        HUDAnimateEvent -= PlayAnimation;
        SetTextEvent -= ShowCounter;
        PowerUpManager.OnPowerUpInitiated -= OnPowerUpsGranted;
        PowerUpManager.OnPowerUpUse -= OnPowerUpUse;
        PowerUpManager.OnPowerUpOver -= OnPowerUpOver;
        ProjectileThrow.OnProjectileUpdate -= ShowGrenades;
        EquipmentsHandler.OnEquipmentUpdate -= ShowHealthKits;
        UI_StaticTouchButton.OnTouchButtonDown -= DrawPressed;
        UI_StaticTouchButton.OnTouchButtonUp -= DrawReleased;
        OnTutorial -= OnStepBegun;
        TutorialManager.OnCurrentTutorialUIComplete -= OnGuidedActionDone;
        TutorialManager.OnCurrentTutorialComplete -= OnStepDone;
    }

    /// <summary>
    /// With no HUD subscribed the event is null and the call does nothing, so a level may report at
    /// any time. The operations below work in the same way.
    /// </summary>
    public static void TriggerTutorial(TutorialData step) => OnTutorial?.Invoke(step);

    public static void RefreshWeaponSprite(Sprite? sprite, string gunName) => RefreshWeaponSpriteEvent?.Invoke(sprite, gunName);

    public static void RefreshBulletsCount(string text, int bulletsLeft, int magazineSize) =>
        RefreshBulletsCountEvent?.Invoke(text, bulletsLeft, magazineSize);

    public static void RefreshHealthBar(float health) => RefreshHealthBarEvent?.Invoke(health);

    public static void RefreshBossHealthBar(float health) => RefreshBossHealthBarEvent?.Invoke(health);

    public static void HUDAnimate(string animationName, bool loop) => HUDAnimateEvent?.Invoke(animationName, loop);

    public static void SetText(TextType textType, int count, int max) => SetTextEvent?.Invoke(textType, count, max);

    protected override void AnimationState_Complete(Track2D trackEntry)
    {
        // A guide plays through once and then hands over to a loop whose name is its own plus
        // "_idle": one named "aim" would be followed by "aim_idle".
        if (Guides.Contains(CurrentAnimation))
            PlayAnimation(CurrentAnimation + "_idle", true);
        else if (CurrentAnimation == "health_idle2")
            ApplyPowerUpButtons();
    }

    private void OnPause(bool paused)
    {
        Skeleton?.RealTime = !paused;
        sinewCanvas.Enabled = !paused;
    }

    /// <summary>
    /// Acts on completion alone; a false leaves the canvas as it was.
    /// </summary>
    private void OnIntro(bool isComplete)
    {
        if (isComplete)
            sinewCanvas.Enabled = true;
    }

    /// <summary>
    /// Slow motion only ever hides the canvas here. Its end changes nothing, and the canvas comes
    /// back through OnIntro or the end of a pause.
    /// </summary>
    private void OnBulletCamera(bool isActive)
    {
        if (isActive)
            sinewCanvas.Enabled = false;
    }

    /// <summary>Moves the two clusters of buttons out to the edges of a window that is not 16:9.</summary>
    private void FitToWindow()
    {
        fittedSize = Display.Size;
        // Starts from the authored X each time, so repeated fits do not add up. In a 2400 by 1080
        // window a bone authored at 100 goes to 100 * 0.98 * 2.222 / 1.778, about 122.5; at 1920
        // by 1080 it goes to about 98.
        foreach (var (bone, authoredX) in edgeBones)
            bone.X = authoredX * EDGE_INSET * fittedSize.X / fittedSize.Y / AUTHORED_ASPECT;
        Skeleton?.RefreshPose();

        // The pattern matches only when both bones were found, left first, as OnFirstFrame lists
        // them.
        if (Game.Instance.isDebugLogs && edgeBones is [var left, var right])
        {
            Log.Error($"dpi: {Display.Dpi}, ogScreenWidth: {GraphicsSettingsController.ogScreenWidth}, "
                + $"ogScreenHeight: {GraphicsSettingsController.ogScreenHeight}, actualScreenWidth: {fittedSize.X}, "
                + $"actualScreenHeight: {fittedSize.Y}, newXLeft: {left.Bone.X}, newXRight: {right.Bone.X}");
        }
    }
}
