/*
 * Makes templates for a breed or a survivor that plays one resting clip. Both public overloads
 * hand a name, a body plan and a way to fetch the clip to the private one, whose template builds
 * the model, caps its scale and adds an animator. A breed also passes a last step, which mounts
 * callout points and eye glows on the finished model.
 */
namespace LastPost.Content.Characters;

/// <summary>A figure that only stands and breathes, for the loading screen.</summary>
internal static class ShowcaseTemplate
{
    /// <summary>Giants are shrunk until they fit the set.</summary>
    private const float LARGEST_SIZE = 1.1f;

    public static Template Of(Breed breed) => Of(breed.Id, breed.Body, () => breed.Repertoire.Value.Idle, (root, model) =>
    {
        var (body, zones) = (breed.Body, breed.Body.Zones);
        // The arm is the first zone marked RightHand, or else the first in the list, and the leg
        // is simply the last, so the order of a body's zones matters and an empty list throws.
        var (arm, leg) = (zones.FirstOrDefault(zone => zone.Area == BodyPartArea.RightHand, zones[0]), zones[^1]);
        root.Add(new InstanceZombieInfo
        {
            targetPointsWorldSpace =
            [
                model.Mount("Head callout", Bones.HEAD, body.Face).Transform,
                model.Mount("Arm callout", arm.Bone, (arm.From + arm.To) / 2).Transform,
                model.Mount("Knee callout", leg.Bone, leg.From).Transform,
            ],
            eyesEffectsPS = model.AddEyeGlows(),
        });
    });

    public static Template Of(Survivor survivor) => Of(survivor.Name, survivor.Body, () => survivor.Motions.Value.AtEase, null);

    private static Template Of(string name, BodyPlan body, Func<MotionClip> idle, Action<SceneObject, CreatureModel>? finish)
    {
        // The clip is fetched inside the factory, so that making a template does not yet touch the
        // repertoire.
        var graph = new Made<MotionGraph>(() => MotionGraph.Of(idle()), Keeping.WhileUsed);
        void Build(SceneObject root)
        {
            var model = new CreatureModel(root, body);
            root.Transform.LocalScale = new Vector3(MathF.Min(body.Size, LARGEST_SIZE));
            root.Add(new Animator { Graph = graph });
            finish?.Invoke(root, model);
        }

        return new Template(name, Build) { Prepare = () => Made.All(body.Meshes, graph) };
    }
}
