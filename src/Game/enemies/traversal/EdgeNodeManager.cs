namespace LastPost.Enemies;

public enum EdgeType { JumpEdge, FenceEdge, LadderEdge }

/// <summary>The places of an arena where enemies cross what they cannot walk: roof edges, fences and ladders.</summary>
public sealed class EdgeNodeManager : Singleton<EdgeNodeManager>
{
    /// <summary>All positions are in world space.</summary>
    public sealed class EdgeNode
    {
        private const float LADDER_HEAD_START_SECONDS = 1.8f;
        private const float FENCE_HEAD_START_SECONDS = 1.2f;
        private const float JUMP_HEAD_START_SECONDS = 0.4f;

        public EdgeType edgeType;

        /// <summary>What an enemy must be able to walk to, and measures its distance from.</summary>
        public Vector3 mainPos;
        public List<Vector3> startPoses = [];

        /// <summary>Where a jump may land.</summary>
        public List<Vector3> endPoses = [];

        /// <summary>What the climber of a ladder faces. With zero it faces its target.</summary>
        public Vector3 lookPos;

        private float nextTurnTime;

        /// <summary>False while the last enemy to cross is still in the way: a crowd queues instead of climbing through itself.</summary>
        public bool TakeTurn()
        {
            if (Clock.Time < nextTurnTime)
                return false;
            nextTurnTime = Clock.Time + edgeType switch
            {
                EdgeType.LadderEdge => LADDER_HEAD_START_SECONDS,
                EdgeType.FenceEdge => FENCE_HEAD_START_SECONDS,
                _ => JUMP_HEAD_START_SECONDS,
            };
            return true;
        }

        public Vector3 GetRandomStartPos() => AnyOf(startPoses);

        public Vector3 GetRandomEndPos() => AnyOf(endPoses);

        private Vector3 AnyOf(List<Vector3> positions) => positions.Count > 0 ? Dice.Rules.Pick(positions) : mainPos;
    }

    public List<EdgeNode> jumpEdgeNodes = [];
    public List<EdgeNode> fenceEdgeNodes = [];
    public List<EdgeNode> ladderEdgeNodes = [];

    /// <summary>How far the control point of a jump's arc rises for each metre of the jump.</summary>
    public float jumpOffset = 0.5f;
    public float totalJumpTime = 0.7f;

    private bool hasWarned;

    private static bool isPlayerAboveSurface => LoadedLevel.Environment.playerAtHeightMode;

    private static bool isFenceLevel => LoadedLevel.Environment.isFenceLevel;

    protected override void OnCreate() => Claim();

    public (float JumpTime, float JumpOffset) GetJumpData() => (totalJumpTime, jumpOffset);

    public EdgeNode? GetClosestNodeAvailable(EnemyHandler enemy)
    {
        if (jumpEdgeNodes.Count + fenceEdgeNodes.Count + ladderEdgeNodes.Count == 0 && !hasWarned)
        {
            hasWarned = true;
            Log.Warning("No jump nodes available.");
        }
        if (NodesFor(enemy) is not { } nodes)
            return null;

        EdgeNode? closest = null;
        var least = float.MaxValue;
        foreach (var node in nodes)
        {
            var distance = Vector3.DistanceSquared(node.mainPos, enemy.Transform.Position);
            if (distance < least && enemy.IsPathGood(node.mainPos, isLadderCheck: node.edgeType == EdgeType.LadderEdge))
                (closest, least) = (node, distance);
        }
        return closest;
    }

    private List<EdgeNode>? NodesFor(EnemyHandler enemy) =>
        !enemy.IsOnGround() ? jumpEdgeNodes
        : isPlayerAboveSurface ? ladderEdgeNodes
        : isFenceLevel ? fenceEdgeNodes
        : null;
}
