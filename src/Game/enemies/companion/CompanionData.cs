namespace LastPost.Enemies;

/// <summary>One companion. Health, damage, range and magazine count only when the economy has no entry for it.</summary>
public sealed class CompanionData
{
    public bool useAnimatorOverride;
    public MotionGraph animatorOverrideController = null!;
    public string companionName = "";
    public float health = 100;

    /// <summary>The shortest and the longest pause between shots, in seconds.</summary>
    public Vector2 attackRateRange = new(1, 2);
    public float damageAmount;
    public float damagePower;
    public float shootingDistance;

    /// <summary>With 0 the animator keeps its own.</summary>
    public float shootAnimSpeed;
    public int weaponMagazineCount;
    public bool isFemale;

    public SoundClip? reloadAudioClip;
    public SoundClip? shootAudioClip;
    public SoundClip[] alertAudioClips = [];
    public SoundClip[] friendlyFireAudioClip = [];
    public SoundClip[] helpAudioClips = [];
}

/// <summary>A call for help, made once when health falls below a percentage.</summary>
public sealed class AskHelpData
{
    public float threshold;
    public bool isHelpAsked;
}
