namespace LastPost.Enemies;

/// <summary>Leads from an aim-assist volume to the enemy that it surrounds.</summary>
public sealed class AimAssistChecker : Component
{
    public EnemyHandler? enemyHandler;

    public Transform? GetEnemyPos() => enemyHandler.OrNull()?.Transform;
}
