/*
 * Holds the vocabulary shared between the enemy class and its animator: layer indexes, parameter
 * names, state names, entrance sequences and the words sought in clip names. The other parts of
 * the class pass these strings to the animator when they set a parameter or start a state. The
 * compiler can't check them against a motion graph, so a renamed state or parameter has to be
 * changed in both places.
 */
namespace LastPost.Enemies;

// What every enemy's animator is expected to answer to.
public sealed partial class EnemyHandler
{
    public const int BASE_LAYER = (int)AnimationLayerType.BaseLayer;
    public const int FULL_BODY_LAYER = (int)AnimationLayerType.FullBodyLayer;

    public const string AIAGENT_VELOCITY = "Velocity";
    public const string ANIMATOR_MOVESPEEDMULTIPLIER = "moveSpeedMultiplier";
    public const string ANIMATOR_MOVE = "move";
    public const string IN_CRAWL_STATE = "InCrawlState";
    public const string ANIMATOR_JUMPTRIGGER = "JumpTrigger";
    public const string ANIMATOR_JUMPENDBOOL = "EndJumpBool";

    /// <summary>
    /// Values written to the Velocity parameter. ChooseGait sends 0.5 for Walk and 1 for other
    /// movement types, and MakeZombieAngry sends 1.5.
    /// </summary>
    public const float ANIMATOR_WALKTHRESHOLD = 0.5f;
    public const float ANIMATOR_RUNTHRESHOLD = 1;
    public const float ANIMATOR_SPRINTTHRESHOLD = 1.5f;

    public const string ANIMATOR_EMPTYSTATE = "Empty State";
    public const string ANIMATOR_IDLESTATE = "Idle";
    public const string ANIMATOR_BOSSRAGESTATE = "EntryRage";
    public const string ANIMATOR_CRAWLATTACK = "CrawlAttack";
    public const string ANIMATOR_NORMALFORWARDDEATH = "NormalForwardDeath";
    public const string ANIMATOR_FORCEROOTMOTIONDEATH = "ForceRootMotionDeath";
    public const string ANIMATOR_CRAWLDEATH = "CrawlDeath";
    public const string ANIMATOR_EXPLODEDEATH = "ExplodeDeath";
    public const string ANIMATOR_LEGDECAPITATIONFALL = "LegsDecapitationFall";
    public const string ANIMATOR_FENCECLIMBSTATE = "FenceClimb";
    public const string ANIMATOR_GETUPFROMBACK = "GetUpFromBack";
    public const string ANIMATOR_GETUPFROMFRONT = "GetUpFromFront";

    public const string SEQUENCE_CRAWLUP = "Sequence_CrawlUp";
    public const string SEQUENCE_CRAWLTHROUGHSPACE = "Sequence_CrawlThroughSpace";
    public const string SEQUENCE_FALLDOWNTHROUGHVENT_HOSPITAL = "Sequence_FallDThroughVent_Hospital";
    public const string SEQUENCE_FALLDOWNTHROUGHVENT_SUBWAY = "Sequence_FallDThroughVent_Subway";

    public const string STANDUPFROMBACKCLIPNAME = "StandUp_FromBack";
    public const string STANDUPFROMFRONTCLIPNAME = "StandUp_FromFront";
    /// <summary>
    /// GaitGraph looks for these inside clip names, ignoring case, to decide which clips to swap.
    /// It tests the sprint word first, so a clip named "Sprint_Run" takes the drawn sprint if there
    /// is one.
    /// </summary>
    public const string WALKCLIPIDENTIFIER = "walk";
    public const string RUNCLIPIDENTIFIER = "run";
    public const string RAGESPRINTCLIPIDENTIFIER = "sprint";

    private static readonly int ANIMATOR_MOVESPEEDMULTIPLIER_HASH = Animator.Hash(ANIMATOR_MOVESPEEDMULTIPLIER);
}
