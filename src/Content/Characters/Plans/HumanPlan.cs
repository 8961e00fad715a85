/*
 * Derives all that a two-legged character needs from one physique: skeleton, meshes, hit capsules
 * and animation clips. The base class calls Sculpt when the meshes are first made, and that hands
 * a bare Figure to the dresser. Zones and Rehearse work from the physique alone, so a change of
 * clothes alters neither the hit shapes nor the movement. Right-handed acts are written once and
 * mirrored for the left.
 */
using LastPost.Forge.Sculpting;
using static LastPost.Content.Characters.HitZone;

namespace LastPost.Content.Characters;

/// <param name="dress">Gives the bare body its face, hands, clothes and wounds.</param>
internal sealed class HumanPlan(Physique physique, Complexion complexion, Action<Figure> dress)
    : BodyPlan(physique.MakeSkeleton(), physique.Size)
{
    public Physique Physique => physique;

    /// <summary>How it stands.</summary>
    public Stance Rest { get; init; } = Actor.Upright;

    /// <summary>
    /// A boss walks into its cutscene with the first of these, so a boss's list must not be empty.
    /// </summary>
    public Gait[] Walks { get; init; } = Gaits.Walks;

    public Gait[] Sprints { get; init; } = Gaits.Stumbles;

    /// <summary>The colour of the fire in a boss's eyes.</summary>
    public Colour? EyeGlow { get; init; }

    /// <summary>
    /// Flank.At mirrors one eye's place to both sides, and HeadSpace carries it from the head's
    /// measures to the figure's.
    /// </summary>
    public IEnumerable<Vector3> Eyes => Flank.Both.Select(flank => Vector3.Transform(flank.At(3.2f, 0, 9.5f), physique.HeadSpace));

    public override Vector3 Face => Vector3.Transform(new Vector3(0, -2, 8), physique.HeadSpace);

    /// <summary>A killing shot gives every zone the same push. The legs are far too heavy, so that it topples the body over them.</summary>
    public override HitZone[] Zones
    {
        // The chest leads because the trunk must come first. Its parent, the hips, follows it, so
        // parents have to be looked up by bone name and not by order.
        get
        {
            // With Muscle 0.5 and Fat 0.1, bulk is 1 + 0.15 + 0.03 = 1.18, and the chest's radius
            // 15 * 1.18 = 17.7 cm. Negative muscle thins it: -0.15 gives 0.955.
            var (bulk, head) = (1 + 0.3f * physique.Muscle + 0.3f * physique.Fat, physique.HeadCentre);
            // Fat moves the hip capsule forward as well as widening it: at 0.1, by 0.6 cm, with a
            // radius of 15.7 cm.
            var (paunch, throat) = (Vector3.Forward * 6 * physique.Fat, head + new Vector3(0, -5, 2) - physique.HeadShift * 0.7f);
            return
            [
                Zone(Bones.CHEST, Bones.HIPS, BodyPartArea.Torso, new(-5, 134, 0), new(5, 134, 0), 15 * bulk, 6) with { Swing = 18 },
                Zone(Bones.HIPS, null, BodyPartArea.Torso, Physique.Hips + paunch, new Vector3(0, 112, 0) + paunch,
                    14.5f + 12 * physique.Fat, 10),
                Zone(Bones.HEAD, Bones.CHEST, BodyPartArea.Head, throat, head + Vector3.Up * 3, 9.5f * physique.HeadSize, 4)
                    with { Piece = Bones.HEAD, Swing = 38 },
                .. Flank.Both.SelectMany(Limbs),
            ];
        }
    }

    public override Repertoire Rehearse(Role role)
    {
        // The clips are baked on a puppet of the same physique, so steps and reaches fit this
        // body's proportions.
        var puppet = new Puppet(physique);
        var actor = new Actor(puppet, Rest);
        // Slows only what goes through Heavy: attacks, hurts and ladder climbs. Gaits, jumps,
        // falls and deaths keep their own pace.
        var weight = role switch { Role.Boss => 1.2f, Role.Fat => 1.12f, _ => 1 };
        MotionClip[] Heavy(params Act[] acts) => [.. acts.Select(act => act.Slowed(weight).Bake(puppet))];
        MotionClip[] Moves(Gait[] gaits) => [.. gaits.Select(gait => gait.Bake(puppet, Rest))];

        // A spitter has no blows, which leaves both its right and its left attacks empty. For the
        // others the left ones are mirrored and renamed, as LeftSwipe and LeftHammer, because
        // states are named after clips and must not clash.
        Act[] blows = role == Role.Spitter ? [] : [actor.Swipe("Swipe"), actor.Hammer("Hammer")];
        return new Repertoire
        {
            Idle = actor.Idle(),
            Walks = Moves(Walks),
            Runs = Moves(Gaits.Runs),
            Sprints = Moves(Sprints),
            Jump = actor.Jump("Jump").Bake(puppet),
            Landing = actor.Land("Landing").Bake(puppet),
            FenceClimb = actor.ClimbFence("FenceClimb").Bake(puppet),
            LadderClimbs = Heavy(actor.ClimbLadder("LadderRight"), actor.ClimbLadder("").Mirrored("LadderLeft").Slowed(1.1f)),
            GetUpFromBack = actor.GetUpFromBack("StandUp_FromBack").Bake(puppet),
            GetUpFromFront = actor.GetUpFromFront("StandUp_FromFront").Bake(puppet),
            Attacks = Heavy(
                role switch { Role.Spitter => actor.Spit("Spit"), Role.Boss or Role.Fat => actor.Slam("Slam"), _ => actor.Bite("Bite") }),
            RightAttacks = Heavy(blows),
            LeftAttacks = Heavy([.. blows.Select(blow => blow.Mirrored("Left" + blow.Name))]),
            Hurts = RehearseHurts(role, actor, Heavy),
            Death = actor.Collapse("Death").Bake(puppet),
            Burst = role == Role.Bomber ? actor.Burst("Burst").Bake(puppet) : null,
            Roar = role == Role.Boss ? actor.Roar("Roar").Bake(puppet) : null,
            Floored = role == Role.Boss ? actor.Floored("Floored").Bake(puppet) : null,
            Crawling = new Crawling(
                actor.LoseLeg("LoseLeg").Bake(puppet),
                actor.CrawlIdle("CrawlIdle"),
                actor.Crawl("Crawl"),
                actor.CrawlAttack("CrawlAttack").Bake(puppet),
                actor.CrawlHit("CrawlHit").Bake(puppet),
                actor.CrawlDeath("CrawlDeath").Bake(puppet)),
            Entrances = new()
            {
                [SequenceType.CrawlUp] = actor.CrawlUp("CrawlUp").Bake(puppet),
                [SequenceType.CrawlingThroughASpace] = actor.CrawlThrough("CrawlThrough").Bake(puppet),
                [SequenceType.FallingDownThroughAVent] = actor.FallFromVent("FallFromVent").Bake(puppet),
            },
        };
    }

    protected override void Sculpt(Sculpture sculpture) => dress(new Figure(sculpture, physique, complexion));

    /// <summary>
    /// The bake passed in is Rehearse's Heavy, so heavy roles also recoil more slowly. Each area
    /// gets short reactions and long ones. An armoured head has no long one, and its short one is
    /// the loss of the helmet.
    /// </summary>
    private static Dictionary<BodyPartArea, Hurts> RehearseHurts(Role role, Actor actor, Func<Act[], MotionClip[]> bake)
    {
        var (shoulder, leg, isBoss) = (actor.ShoulderHit("RightShoulderHit"), actor.LegHit("RightLegHit"), role == Role.Boss);
        // Baked once and used twice: as each hand's own reaction, and beside the gut hit among the
        // trunk's.
        var (right, left) = (bake([shoulder]), bake([shoulder.Mirrored("LeftShoulderHit")]));
        return new()
        {
            [BodyPartArea.Head] = role == Role.Armoured
                ? new(bake([actor.LoseHelmet("LoseHelmet")]), [])
                : new(bake([actor.HeadHit("HeadHit")]), bake([actor.Reel("HeadReel", new(-58, 25, -15), isBoss)])),
            [BodyPartArea.Torso] =
                new([.. bake([actor.GutHit("GutHit")]), .. right, .. left], bake([actor.Reel("ChestReel", new(14, -8, 0), isBoss)])),
            [BodyPartArea.RightHand] = new(right, []),
            [BodyPartArea.LeftHand] = new(left, []),
            [BodyPartArea.RightLeg] = new(bake([leg]), []),
            [BodyPartArea.LeftLeg] = new(bake([leg.Mirrored("LeftLegHit")]), []),
        };
    }

    /// <summary>The upper arm counts as trunk, since it is still there to be hit when the forearm is gone.</summary>
    private HitZone[] Limbs(Flank flank)
    {
        // Each leg weighs 12 + 16 = 28, so the two make 56 against 38 for the rest of the body.
        // Changing one mass shifts the balance that makes a corpse topple.
        var (hand, leg) = (flank.HandArea, flank.LegArea);
        // Girth is asked for by flank for the arms, so they may differ, while both legs share one.
        var (arm, girth) = (physique.ArmGirth(flank), physique.Girth);
        // Neighbouring capsules share these points, so they meet at the joint. A severing hit on
        // the thigh or the shin takes off the same piece, the shin.
        var (elbow, knee) = (flank.At(physique.Elbow), flank.At(Physique.Knee));
        return
        [
            Zone(flank.UpperArm, Bones.CHEST, BodyPartArea.Torso, flank.At(physique.Shoulder), elbow, 5.5f * arm, 4) with { Swing = 95 },
            Zone(flank.Forearm, flank.UpperArm, hand, elbow, flank.At(physique.OnArm(66)), 5 * arm, 5)
                with { Piece = flank.Forearm, Hinge = flank.Turn(Physique.ArmRest) * -Vector3.Right },
            Zone(flank.Thigh, Bones.HIPS, leg, flank.At(Physique.HipJoint), knee, 8.5f * girth, 12) with { Piece = flank.Shin, Swing = 45 },
            Zone(flank.Shin, flank.Thigh, leg, knee, flank.At(Physique.Ankle), 6.5f * girth, 16)
                with { Piece = flank.Shin, Hinge = Vector3.Right },
        ];
    }
}
