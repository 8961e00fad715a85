namespace LastPost.Enemies;

/// <summary>How one area of a body takes a hit.</summary>
public sealed record BodyPartData
{
    public string bodyPartName = "";
    public BodyPartArea bodyPart;
    public AnimationLayerType animationLayerToAffect;
    public List<string> hurtAnimationStateNames = [];
    public List<string> longHurtAnimationStateNames = [];
    public float damageMultiplier = 1;
    public bool isDecapitable;
    public bool instantDeathAfterDecap;
    public string decapitateDeathAnimationName = "";

    /// <summary>A high-power hit severs the part when it takes at least this much of the health that is left.</summary>
    public float tolerancePercentage;
}
