/*
 * Assembles an enemy under one root from a Breed and its ZombieData. Of names the template and
 * shares one Made of the settings between Prepare and Build. Build raises the model, adds the
 * driving components, has AddHitShapes put bodies, joints and colliders on the bones, and then
 * gives the results to EnemyHandler. The aim assist comes last, since it and the handler refer to
 * each other.
 */
using LastPost.Content.Effects;
using LastPost.Content.Sounds;

namespace LastPost.Content.Characters;

/// <summary>A breed as a fighting enemy: its model, its hit shapes and ragdoll, and the components that drive it.</summary>
internal static class EnemyTemplate
{
    // Shots from afar are forgiven a few centimetres.
    private const float FAR_GENEROSITY = 1.22f;
    /// <summary>
    /// Twist limit of the socket joints; hinges instead fold one way, from 0 to FOLD_DEGREES.
    /// </summary>
    private const float TWIST_DEGREES = 25;
    private const float FOLD_DEGREES = 100;
    /// <summary>
    /// Added to the height of the face: a face at 1.6 puts the health bar at 1.96, before the
    /// root's scale.
    /// </summary>
    private const float BAR_CLEARANCE = 0.36f;

    public static Template Of(Breed breed, Variant variant)
    {
        // Captured by both lambdas below, so enemies built from this template draw on the same
        // settings rather than each filling in its own.
        var settings = new Made<ZombieData>(() => EnemySettings.Of(breed, variant), Keeping.WhileUsed);
        return new Template(breed.Id + variant.Suffix, root => Build(root, breed, settings))
        {
            StoredInactive = true,
            Prepare = () => Made.All([breed.Body.Meshes, settings, .. CreatureVoices.Of(breed.Id).All]),
        };
    }

    private static void Build(SceneObject root, Breed breed, ZombieData settings)
    {
        var body = breed.Body;
        root.Layer = Layers.IndexOf("Enemy");
        // A boss keeps its exact size and the first tint; others vary a little.
        var model = new CreatureModel(root, body, isOneOfMany: !settings.IsBoss);
        model.AddShadow();
        root.Add(new Animator { Graph = settings.animatorOverrideController });
        root.Add(new WalkAgent { Size = settings.IsBoss ? AgentSize.Large : AgentSize.Ordinary });
        root.Add(new Body { IsKinematic = true });
        root.Add<DissolveController>();
        root.Add(new RecordableEnemy { data = root.Name });

        // Has to come before the handler, which takes the holders. They follow the order of
        // body.Zones, and holders[0] supplies the torso's rigid body, so the torso must be the
        // first zone and the list must not be empty.
        var holders = AddHitShapes(model, body.Zones, canBeMaimed: !settings.IsBoss);
        var enemy = root.Add(new EnemyHandler
        {
            zombieData = settings,
            detectionCollidersData = holders,
            torsoRigidBody = holders[0].bodyPartRigidBody,
            meshObjects = [.. model.Skins.Values],
            helmetObject = model.Helmet is { } helmet ? [helmet] : [],
            hipsBone = model[Bones.HIPS].Transform,
            enemyHead = model.Mount("Face", Bones.HEAD, body.Face).Transform,
            spitSpawnPoint = settings.IsSpitter ? model.Mount("Mouth", Bones.HEAD, body.Face + Vector3.Down * 0.07f).Transform : null,
            healthBarParent = root.Child("Health bar", Vector3.Up * (body.Face.Y + BAR_CLEARANCE)),
            footStepsPS = settings.IsBoss ? CreatureEffects.Footfall(root) : null,
            bossRagePS = settings.IsBoss ? CreatureEffects.Rage(root, body.Face.Y) : null,
            eyesEffectsPS = [.. model.AddEyeGlows()],
        });

        // The checker needs the finished handler and the handler needs this collider, so
        // assistRangeCollider is set afterwards. The box scales with the face height: at 1.6 its
        // centre is at 0.96 and its height 1.92, which reaches from the ground to a little above
        // the head.
        var assist = root.Child("Aim assist");
        (assist.Layer, assist.Tag) = (Layers.IndexOf("AimAssist"), ZO_AimAssist.ASSISTCOLLIDERTAG);
        assist.Add(new AimAssistChecker { enemyHandler = enemy });
        enemy.assistRangeCollider = assist.Add(
            new BoxCollider { Centre = Vector3.Up * body.Face.Y * 0.6f, Size = new(1.1f, body.Face.Y * 1.2f, 0.6f), IsTrigger = true });
    }

    private static List<DetectionCollidersData> AddHitShapes(CreatureModel model, HitZone[] zones, bool canBeMaimed)
    {
        // All bodies are made before any joint, so a zone may name a parent that comes later in
        // the array. A bone may have one zone at most, as ToDictionary throws on a repeated key,
        // and each parent must itself be a zone's bone.
        var bodies = zones.ToDictionary(zone => zone.Bone, zone => model[zone.Bone].Add(new Body { IsKinematic = true, Mass = zone.Mass }));
        var holders = new List<DetectionCollidersData>();
        foreach (var zone in zones)
        {
            var bone = model[zone.Bone];
            // Zones are given in the figure's space at rest, while colliders on a bone need
            // offsets from that bone.
            var (from, to) = (model.OffsetFrom(zone.Bone, zone.From), model.OffsetFrom(zone.Bone, zone.To));
            if (zone.Parent is { } parent)
            {
                // The sum of both ends points from the bone towards the middle of its capsule, and
                // so along the limb: ends at 0 and 0.4 below the bone give straight down. A zone
                // with a hinge axis, such as one that should bend one way, uses that instead.
                bone.Add(zone.Hinge is { } axis
                    ? Joint.Hinge(bodies[zone.Bone], bodies[parent], bone.Transform.DirectionToWorld(axis), 0, FOLD_DEGREES)
                    : Joint.Socket(bodies[zone.Bone], bodies[parent], bone.Transform.DirectionToWorld(from + to), zone.Swing,
                        TWIST_DEGREES));
            }

            var holder = bone.Child(zone.Bone + " hit shapes");
            DamageReciever Receiver(string name, float generosity)
            {
                var receiver = holder.Child(name);
                // A boss gets no bodyPartMesh, whatever its zones say. For others Piece must name
                // a skin: the helmet is mounted apart and is not in Skins, so looking it up there
                // would throw.
                return receiver.Add(new DamageReciever
                {
                    damageArea = zone.Area,
                    interactableType = Interactable.InteractableType.Danger,
                    isFarDetectionSource = generosity > 1,
                    bodyPartMesh = canBeMaimed && zone.Piece is { } piece ? model.Skins[piece] : null,
                    interactableCollider =
                        receiver.Add(new CapsuleCollider { From = from, To = to, Radius = zone.Radius * generosity, Enabled = false }),
                });
            }

            // One zone yields three capsules of the same length: with a radius of 0.1, close is
            // 0.1, far 0.122 and the ragdoll's own 0.085. All start disabled, so nothing registers
            // on them until they are switched on.
            holders.Add(holder.Add(new DetectionCollidersData
            {
                closeDamageReciever = Receiver("Close", 1),
                farDamageReciever = Receiver("Far", FAR_GENEROSITY),
                bodyPartRigidBody = bodies[zone.Bone],
                bodyPartCollider = bone.Add(new CapsuleCollider { From = from, To = to, Radius = zone.Radius * 0.85f, Enabled = false }),
            }));
        }

        return holders;
    }
}
