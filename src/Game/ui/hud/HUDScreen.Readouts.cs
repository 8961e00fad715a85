/*
 * Puts the fight's numbers, bars and icons on the HUD; the methods take finished values and keep
 * no state besides the controls they write to. Bullets are drawn in twelve skeleton slots. Boss
 * health goes to two bars, of which ShowBossBar shows one at most. Grenades, health kits and
 * shockwaves share ShowStock.
 */
namespace LastPost.UI;

public sealed partial class HUDScreen
{
    public const int BULLET_ICONS = 12;

    /// <summary>
    /// Slots count from 1 and the array from 0, so bulletIcon1 is at index 0.
    /// </summary>
    private static readonly string[] BulletSlots = [.. Enumerable.Range(1, BULLET_ICONS).Select(icon => $"bulletIcon{icon}")];

    public UiText? healthCountText;
    public UiText? grenadeCountText;
    public UiText? shockwaveCountText;
    public UiText killCountText = null!;
    public UiText waveCountText = null!;
    public UiText gunNameText = null!;
    public UiText bulletCountText = null!;
    public UiImage gunImage = null!;
    public UiImage healthBarImage = null!;
    public SkeletonView bossBarSinew = null!;
    public UiImage bossHealthBarImage = null!;
    public UiImage bossBarLowEndImage = null!;
    public UiImage bossHealthBarImageLowEnd = null!;

    private void ShowWeapon(Sprite? sprite, string gunName)
    {
        gunImage.Sprite = sprite;
        gunImage.Enabled = sprite != null;
        gunNameText.Text = gunName;
    }

    /// <summary>A small magazine shows one icon for each cartridge; a large one is scaled to fit.</summary>
    private void ShowBullets(string text, int bulletsLeft, int magazineSize)
    {
        bulletCountText.Text = text;
        // Whole division rounds down: 15 of 30 fills 6 icons, 1 of 30 fills none. With 5 of 8, 5
        // are filled, 3 empty and 4 removed. A size of 0 takes the first branch and so never
        // divides.
        var filled = magazineSize < BULLET_ICONS ? bulletsLeft : bulletsLeft * BULLET_ICONS / magazineSize;
        for (var i = 0; i < BULLET_ICONS; i++)
        {
            // Tested before the magazine size, so a count above a small magazine still shows: 9 of
            // 8 fills 9 icons.
            if (i < filled)
                SetAttachment(BulletSlots[i], "fillBulletIcon");
            else if (i < magazineSize)
                SetAttachment(BulletSlots[i], "bulletIcon");
            else
                RemoveAttachment(BulletSlots[i]);
        }
    }

    private void ShowHealth(float health) => healthBarImage.Fill = health;

    /// <summary>
    /// Both bars are filled, so the right value is there whichever one ShowBossBar turns on, before
    /// or after this call.
    /// </summary>
    private void ShowBossHealth(float health) => bossHealthBarImage.Fill = bossHealthBarImageLowEnd.Fill = health;

    private void ShowBossBar(bool isShown)
    {
        // Devices that pass this check get the plain images in place of the animated skeleton.
        // When the bar is not shown, all four parts go off.
        var isPlain = isShown && GraphicsSettingsController.Is4GBDevice();
        bossBarLowEndImage.Enabled = bossHealthBarImageLowEnd.Enabled = isPlain;
        bossBarSinew.Enabled = bossHealthBarImage.Enabled = isShown && !isPlain;
        if (bossBarSinew.Enabled)
            bossBarSinew.Play(IDLE, true);
    }

    private void ShowCounter(TextType textType, int count, int max)
    {
        // Only the wave count uses max, as in 3/10 with the total in white. Other text types are
        // ignored.
        if (textType == TextType.WaveCount)
            waveCountText.Text = $"{count}<color=white>/{max}</color>";
        else if (textType == TextType.KillCount)
            killCountText.Text = StringPooler.TextOf(count);
    }

    private void ShowGrenades(int left) => ShowStock(grenadeCountText, TouchKey.LethalEquipment, left);

    private void ShowHealthKits(int left) => ShowStock(healthCountText, TouchKey.HealthEquipment, left);

    private void ShowStock(UiText? text, TouchKey key, int left)
    {
        text?.Text = StringPooler.TextOf(left);
        // A used-up item would otherwise keep its pressed picture. The touch area is not switched
        // off here.
        if (left <= 0)
            DrawAtRest(key);
    }
}
