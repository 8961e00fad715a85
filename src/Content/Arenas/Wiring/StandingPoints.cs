using LastPost.Content.Characters;

namespace LastPost.Content.Arenas;

/// <summary>
/// Where zombies stand round the player and the companion: the same at every post, so a post keeps 2.2 m clear to either side and
/// 3 m ahead, and a lane 3 m wide beyond that. Points are (x, z) on the right-hand side, and are mirrored for the left.
/// </summary>
internal static class StandingPoints
{
    private const int LEFT = -1, RIGHT = 1;
    private const float MARKER_SIDE = 0.3f;

    /// <summary>What a designer sees of a point with --editor: a small square on the ground whose colour tells its state.</summary>
    private static readonly Material Marker = new("Standing point", Shading.Unlit) { Colour = Colour.Red };

    private static readonly Vector2 Ahead = new(0, 1.35f), Boss = new(0, 2.3f), Front = new(0.66f, 1.3f), Flank = new(1.25f, 1.6f);

    private static readonly Vector2[] Waiting =
        [new(0.35f, 2.15f), new(1.05f, 2.35f), new(1.75f, 2.4f), new(0.4f, 2.95f), new(1.1f, 3.1f), new(0.4f, 3.75f), new(1.1f, 3.9f)];

    private static readonly Vector2[] Spitting = [new(0.6f, 5.6f), new(1.4f, 6.4f)];

    private static readonly Vector2[] OnTheDeck = [new(0.34f, 1.25f), new(1, 1.3f), new(0.65f, 1.9f), new(1.6f, 1.7f), new(1.2f, 2.25f)];

    private static readonly Vector2 CompanionFront = new(0.34f, 1), CompanionFlank = new(0.92f, 0.62f);
    private static readonly Vector2[] BehindCompanionFront = [new(0.36f, 1.75f), new(0.4f, 2.5f), new(0.4f, 3.25f)];
    private static readonly Vector2[] BehindCompanionFlank = [new(1.1f, 1.45f), new(1.15f, 2.25f), new(1.15f, 3), new(1.8f, 1.9f)];

    /// <summary>Without a boss anyone could take its point, and would strike from too far; so it is there only when one comes.</summary>
    public static void Build(bool hasBoss)
    {
        var player = new SceneObject("Standing points");
        player.Add(new EnemyScatterPoints
        {
            frontPoints =
            [
                .. hasBoss ? Row(player, "Boss", RIGHT, Boss) : Row(player, "Front", RIGHT, Ahead),
                .. Row(player, "Front", LEFT, Front),
                .. Row(player, "Front", RIGHT, Front),
            ],
            leftPoints = Row(player, "Flank", LEFT, Flank),
            rightPoints = Row(player, "Flank", RIGHT, Flank),
            temporaryLeftPoints = [.. Row(player, "Waiting", LEFT, Waiting), .. Row(player, "Spitter", LEFT, Spitting)],
            temporaryRightPoints = [.. Row(player, "Waiting", RIGHT, Waiting), .. Row(player, "Spitter", RIGHT, Spitting)],
            heightPointsLeft = Row(player.Child("Deck", Vector3.UnitY * Crossings.LADDER_HEIGHT), "Height", LEFT, OnTheDeck),
            heightPointsRight = Row(player.Child("Deck", Vector3.UnitY * Crossings.LADDER_HEIGHT), "Height", RIGHT, OnTheDeck),
        });

        var companion = new SceneObject("Companion's standing points");
        companion.Add(new EnemyScatterPointsCompanion
        {
            frontPoints = [.. Row(companion, "Front", LEFT, CompanionFront), .. Row(companion, "Front", RIGHT, CompanionFront)],
            leftPoints = Row(companion, "Flank", LEFT, CompanionFlank),
            rightPoints = Row(companion, "Flank", RIGHT, CompanionFlank),
            frontPointsNextRow =
                [.. Row(companion, "Waiting", LEFT, BehindCompanionFront), .. Row(companion, "Waiting", RIGHT, BehindCompanionFront)],
            leftPointsNextRow = Row(companion, "Waiting", LEFT, BehindCompanionFlank),
            rightPointsNextRow = Row(companion, "Waiting", RIGHT, BehindCompanionFlank),
            heightPointsLeft = Row(companion, "Height", LEFT, [CompanionFront, CompanionFlank, .. BehindCompanionFlank]),
            heightPointsRight = Row(companion, "Height", RIGHT, [CompanionFront, CompanionFlank, .. BehindCompanionFlank]),
        });
    }

    private static List<Transform> Row(SceneObject set, string name, int side, params Vector2[] points) =>
        [.. points.Select(point => Marked(set.Child(name, new Vector3(point.X * side, 0, point.Y))).Transform)];

    private static SceneObject Marked(SceneObject point)
    {
        point.Transform.LocalScale = new Vector3(MARKER_SIDE);
        point.Add(new RigidModel { Mesh = Quads.Ground, Material = Marker });
        return point;
    }
}
