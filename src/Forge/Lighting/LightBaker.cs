using System.Collections.Concurrent;
using LastPost.Forge.Modelling;

namespace LastPost.Forge.Lighting;

/// <summary>Bakes ambient light, its occlusion and lamps with their shadows into vertices and probes, on all cores.</summary>
public sealed class LightBaker
{
    /// <summary>Square metres below which a face shades too little to be worth a ray's time.</summary>
    private const float LEAST_OCCLUDER = 0.012f;

    private const int FACES_PER_JOB = 128;

    private readonly BakeSettings settings;
    private readonly Occluders[] occluders;
    private readonly LightMeter meter;

    /// <summary>Prepares to bake among the opaque faces of <paramref name="scenery"/>.</summary>
    public LightBaker(BakeSettings settings, MeshBuilder scenery) : this(settings, [OccludersOf(scenery)]) { }

    private LightBaker(BakeSettings settings, Occluders[] occluders) =>
        (this.settings, this.occluders, meter) = (settings, occluders, new LightMeter(settings, occluders));

    /// <summary>A baker in which <paramref name="more"/> casts shadows as well.</summary>
    public LightBaker With(MeshBuilder more) => new(settings, [.. occluders, OccludersOf(more)]);

    /// <summary>
    /// One mesh for each of a model's materials, cut finer where the light changes. Unlit materials are left as they are.
    /// </summary>
    public ModelPart[] Bake(MeshBuilder model)
    {
        var jobs = model.Faces
            .SelectMany(part => part.Value
                .Where(face => part.Key.IsTwoSided || CanBeSeen(face))
                .Chunk(FACES_PER_JOB)
                .Select(faces => (Material: part.Key, Faces: faces)))
            .ToArray();
        var results = new Welder[jobs.Length];
        Parallel.ForEach(
            Partitioner.Create(Enumerable.Range(0, jobs.Length), EnumerablePartitionerOptions.NoBuffering),
            i => results[i] = TakesLight(jobs[i].Material) ? Lit(jobs[i].Faces) : Welder.Of(jobs[i].Faces));
        return [.. jobs.Zip(results).GroupBy(job => job.First.Material, job => job.Second).AsParallel().AsOrdered().Select(Join)];
    }

    /// <summary>Probes that fill a box, about <paramref name="spacing"/> metres apart.</summary>
    public ProbeGrid BakeProbes(Bounds room, float spacing)
    {
        var steps = Vector3.Max(Vector3.One, Vector3.Round(room.Size / spacing));
        var grid = new ProbeGrid(room.Min, room.Size / steps, (int)steps.X + 1, (int)steps.Y + 1, (int)steps.Z + 1);
        Parallel.For(0, grid.Probes.Length, i =>
        {
            var at = grid.PositionOf(i);
            grid.Probes[i] = new AmbientCube(
                meter.Measure(at, Vector3.UnitX),
                meter.Measure(at, -Vector3.UnitX),
                meter.Measure(at, Vector3.UnitY),
                meter.Measure(at, -Vector3.UnitY),
                meter.Measure(at, Vector3.UnitZ),
                meter.Measure(at, -Vector3.UnitZ));
        });
        return grid;
    }

    private static bool TakesLight(Material material) => material.Shading == Shading.Surface;

    private static Occluders OccludersOf(MeshBuilder model) => new(model.Faces
        .Where(part => part.Key.Blending == Blending.Opaque && TakesLight(part.Key))
        .SelectMany(part => part.Value)
        .Where(face => face.Outward.Length() / 2 >= LEAST_OCCLUDER));

    private static ModelPart Join(IGrouping<Material, Welder> runs)
    {
        var whole = new Welder();
        foreach (var run in runs)
        {
            whole.Append(run);
        }

        return new ModelPart(runs.Key, whole.ToMesh(isBaked: TakesLight(runs.Key)));
    }

    private Welder Lit(Face[] faces)
    {
        var cutter = new FaceCutter(meter, settings.Viewpoints);
        foreach (var face in faces)
        {
            cutter.Add(face);
        }

        return cutter.Result;
    }

    private bool CanBeSeen(Face face) => settings.CameraRoom is not { } room
        || Vector3.Dot(face.Outward, room.Centre - face.A.Position) + Vector3.Dot(Vector3.Abs(face.Outward), room.Extents) > 0;
}
