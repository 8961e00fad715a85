namespace LastPost.Playtest;

/// <summary>A zombie that can be shot from the post, and where.</summary>
internal readonly record struct Sighting(EnemyHandler Enemy, Vector3 Point, float Distance);

/// <summary>What a player at the post can see and turn to.</summary>
internal sealed class Eyes
{
    /// <summary>Beyond this a person aims for the body.</summary>
    private const float HEAD_SHOT_RANGE = 9;

    private const float DEGREES_PER_METRE = 8;

    /// <summary>A boss will not fall soon whatever is done, so its horde is dealt with first.</summary>
    private const float BOSS_CAN_WAIT = 7;

    public List<Sighting> Seen { get; } = [];

    public static Transform View => GameplayManager.Live.playerCamera.Transform;

    public void Look()
    {
        Seen.Clear();
        foreach (var enemy in EnemyWaveManager.Live.currentZombiesList)
        {
            if (Spot(enemy) is { } sighting) Seen.Add(sighting);
        }
    }

    public int CountWithin(float metres) => Seen.Count(sighting => sighting.Distance < metres);

    public Sighting? MostUrgent() => Seen.Count == 0 ? null : Seen.MinBy(Leeway);

    public static Sighting? Spot(EnemyHandler? enemy)
    {
        if (!enemy.IsAlive || enemy.isAIDead || !enemy.target.IsAlive) return null;
        var distance = Vector3.Distance(View.Position, enemy.Transform.Position);
        var (first, second) = distance < HEAD_SHOT_RANGE ? (BodyPartArea.Head, BodyPartArea.Torso) : (BodyPartArea.Torso, BodyPartArea.Head);
        return (ClearShotAt(enemy, first) ?? ClearShotAt(enemy, second) ?? ClearShotAt(enemy, null)) is { } point ? new(enemy, point, distance) : null;
    }

    /// <summary>In metres: the way left to its victim, and something for the turn it would take.</summary>
    private static float Leeway(Sighting sighting) =>
        MathF.Sqrt(sighting.Enemy.GetDistanceFromTargetSquared())
        + Mathx.Angle(View.Forward, sighting.Point - View.Position) / DEGREES_PER_METRE
        + (sighting.Enemy.zombieData.IsBoss ? BOSS_CAN_WAIT : 0);

    private static Vector3? ClearShotAt(EnemyHandler enemy, BodyPartArea? area)
    {
        foreach (var part in enemy.detectionCollidersData)
        {
            var receiver = part.closeDamageReciever.isRecieverEnabled ? part.closeDamageReciever : part.farDamageReciever;
            if (!receiver.isRecieverEnabled || (area is not null && receiver.damageArea != area)) continue;
            var point = receiver.interactableCollider.Bounds.Centre;
            if (CanTurnTo(point) && IsZombieFirstOnTheWayTo(point)) return point;
        }

        return null;
    }

    private static bool CanTurnTo(Vector3 point)
    {
        var player = GameplayManager.Live._characterController;
        var turn = MouseHand.TurnBetween(View.Forward, point - View.Position);
        var (yaw, pitch) = (player.clampedHorizontalValue + turn.X, player.clampedVerticalValue - turn.Y);
        return yaw >= player.horizontalLeftLimit && yaw <= player.horizontalRightLimit && pitch >= player.verticalDownLimit && pitch <= player.verticalUpLimit;
    }

    private static bool IsZombieFirstOnTheWayTo(Vector3 point) =>
        Query.Nearest(View.Position, point - View.Position, out var hit, float.PositiveInfinity, TagsLayersManager.EnemiesAndEnvironmentLayerMask)
        && hit.Collider.Get<DamageReciever>() is not null;
}
