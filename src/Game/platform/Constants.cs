/*
 * Fixes the text of each statistic's key in one place, so that the code that writes a count and
 * the code that reads it agree. The values are compile-time constants, copied into any assembly
 * that uses them, so rebuild those after a change.
 */
namespace LastPost.Platform;

/// <summary>The keys of the statistics that analytics events carry.</summary>
public static class Constants
{
    public const string TOTAL_KILL = "total_kills";
    public const string TOTAL_HITS = "total_hits";
    public const string COMBO_KILLS = "combo_kills";
    public const string HEAD_SHOT_KILLS = "head_shot_kills";
    public const string GRENADE_KILLS = "granade_kills";
    public const string SHOCK_KILLS = "shock_kills";
    public const string HANDGUN_KILLS = "Handgun_kills";
    public const string SMG_KILLS = "Smg_kills_count";
    public const string ASSAULT_KILLS = "Assault_kills";
    public const string SHOTGUN_KILLS = "Shotgun_kills";
    public const string SNIPER_KILLS = "Sniper_kills";
    public const string TURRET_KILLS = "Turret_kills";
}
