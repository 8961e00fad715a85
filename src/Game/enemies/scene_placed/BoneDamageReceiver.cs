namespace LastPost.Enemies;

/// <summary>Marks a bone of a background walker with the body part that it belongs to.</summary>
public sealed class BoneDamageReceiver : Component
{
    public enum BodyPart { Body = 1, Head = 2, LeftArm = 3, RightArm = 5, LeftLeg = 7, RightLeg = 8 }

    public BodyPart bodyPart = BodyPart.Body;
    public float damageMultiplier = 1.5f;
}
