/*
 * Weighs up to four bones for a point by its distance to the shapes they carry, measured in the
 * wearer's own space. The constructor collects the shapes, MoveTo narrows them to those that can
 * matter within a ball, and WeightsAt measures only these, so MoveTo must come first and the point
 * must lie in its ball. Both overwrite scratch fields, so one instance cannot serve two threads at
 * once.
 */
using System.Runtime.CompilerServices;
using LastPost.Forge.Motion;

namespace LastPost.Forge.Sculpting;

/// <summary>Shares a form's vertices out among the bones, by how much nearer each bone's own shapes are than the others'.</summary>
internal sealed class Skinner
{
    private const float IGNORED_SOFTNESSES = 5;

    private readonly (Solid Solid, int Bone)[] all;
    private readonly (Solid Solid, int Bone)[] near;
    private readonly float[] distances;
    private readonly Matrix4x4 toLocal;
    private readonly float softness;
    private readonly float scale;
    private int count;

    public Skinner(Form form, Skeleton skeleton)
    {
        var wearer = form.Wearer ?? form;
        all = [.. wearer.Strokes.Where(stroke => stroke.Bone is not null).Select(stroke => (stroke.Solid, skeleton.IndexOf(stroke.Bone!)))];
        if (all.Length == 0)
            throw new ArgumentException("A form needs a shape on a bone, or a wearer that has one.");
        near = new (Solid, int)[all.Length];
        distances = new float[skeleton.Count];
        scale = wearer.Scale;
        // The form's softness is in its own units, so it is brought into the wearer's before the
        // two are compared.
        softness = MathF.Max(form.Softness * form.Scale / scale, wearer.Softness);
        Matrix4x4.Invert(wearer.Placement, out toLocal);
    }

    public void MoveTo(Vector3 centre, float radius)
    {
        var local = Vector3.Transform(centre, toLocal);
        Span<float> own = stackalloc float[all.Length];
        var nearest = float.MaxValue;
        for (var i = 0; i < all.Length; i++)
            nearest = MathF.Min(nearest, own[i] = all[i].Solid.Distance(local));

        count = 0;
        for (var i = 0; i < all.Length; i++)
        {
            // Within the ball one distance may fall by the radius while the nearest grows by as
            // much, hence twice the radius; beyond the whole margin a weight would be zero.
            if (own[i] < nearest + 2 * radius / scale + IGNORED_SOFTNESSES * softness)
                near[count++] = all[i];
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public BoneWeights WeightsAt(Vector3 point)
    {
        var local = Vector3.Transform(point, toLocal);
        Array.Fill(distances, float.MaxValue);
        foreach (var (solid, bone) in near.AsSpan(0, count))
            distances[bone] = MathF.Min(distances[bone], solid.Distance(local));

        Span<byte> bones = stackalloc byte[4];
        Span<float> amounts = stackalloc float[4];
        var nearest = float.MaxValue;
        // Each pass takes the nearest bone left, then strikes it out. The first has no lag and
        // weighs 1, which keeps the sum above zero; a second bone one softness behind weighs 0.37,
        // so the two share 0.73 to 0.27.
        for (var place = 0; place < bones.Length; place++)
        {
            var best = 0;
            for (var bone = 1; bone < distances.Length; bone++)
                best = distances[bone] < distances[best] ? bone : best;
            nearest = MathF.Min(nearest, distances[best]);
            var lag = (distances[best] - nearest) / softness;
            bones[place] = (byte)best;
            amounts[place] = lag < IGNORED_SOFTNESSES ? MathF.Exp(-lag) : 0;
            distances[best] = float.MaxValue;
        }

        var weights = new Vector4(amounts);
        return new BoneWeights(bones[0], bones[1], bones[2], bones[3], weights / Vector4.Sum(weights));
    }
}
