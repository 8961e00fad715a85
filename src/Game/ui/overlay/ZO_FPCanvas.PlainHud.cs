/*
 * Keeps the plain readouts and buttons of the level current. Values are written whether or not the
 * pieces can be seen, while visibility goes through ShowPlainPiece, which also asks
 * HUDScreen.USE_SINEW_HUD. The Show methods are mainly run by the static events that OnCreate
 * subscribes to.
 */
namespace LastPost.UI;

// A HUD of plain images and texts. It is kept up to date, but stays hidden while the skeletal one is in use.
public sealed partial class ZO_FPCanvas
{
    public UiButton pauseButton = null!;
    public UiText waveCountText = null!;
    public SceneObject waveCountParent = null!;
    public UiText killCountText = null!;
    public SceneObject killCountParent = null!;
    public UiImage healthBarFill = null!;
    public SceneObject healthBarParent = null!;
    public UiText bulletsData = null!;
    public Transform ammoParent = null!;
    public UiImage selectedGunImage = null!;
    public SceneObject? staticTouchControls;
    public SceneObject weaponChangeButton = null!;
    public SceneObject adsButton = null!;
    public SceneObject grenadeButton = null!;
    public SceneObject healthkitButton = null!;

    /// <summary>
    /// With the skeletal HUD in use this hides the piece even when isShown is true. A null piece is
    /// skipped, which lets staticTouchControls be left unassigned.
    /// </summary>
    private static void ShowPlainPiece(SceneObject? piece, bool isShown) => piece?.SetActive(isShown && !HUDScreen.USE_SINEW_HUD);

    private void ShowPlainReadouts(bool isShown)
    {
        ShowPlainPiece(healthBarParent, isShown);
        ShowPlainPiece(waveCountParent, isShown);
        ShowPlainPiece(killCountParent, isShown);
        // ShowWeapon also sets the visibility of this panel, so the later of the two calls
        // decides.
        ShowPlainPiece(ammoParent.Owner, isShown);
    }

    private void ShowTouchControls(bool isShown) => ShowPlainPiece(staticTouchControls, isShown);

    private void ShowTurretButtons(bool isShown)
    {
        ShowPlainPiece(adsButton, isShown);
        ShowPlainPiece(grenadeButton, isShown);
        ShowPlainPiece(healthkitButton, isShown);
    }

    /// <summary>
    /// A null sprite stands for no weapon to show: the image is turned off and the ammo panel goes
    /// with it.
    /// </summary>
    private void ShowWeapon(Sprite? sprite)
    {
        selectedGunImage.Sprite = sprite;
        selectedGunImage.Enabled = sprite != null;
        ShowPlainPiece(ammoParent.Owner, sprite != null);
    }

    private void ShowBullets(string text) => bulletsData.Text = text;

    /// <summary>
    /// Passed on without scaling or clamping, so the caller must supply a value in the range that
    /// Fill takes.
    /// </summary>
    private void ShowHealth(float health) => healthBarFill.Fill = health;

    private void ShowKills(int kills) => killCountText.Text = StringPooler.TextOf(kills);
}
