using System.Runtime.CompilerServices;
using LastPost.Forge.Motion;

namespace LastPost.Forge.Sculpting;

/// <summary>What can be seen of one form among its fellows, at full detail: painted, shaded in its hollows, and bound to bones.</summary>
internal sealed class FormSurface
{
    private const float HIDDEN_DEPTH = 0.005f;
    private const float STRIDE_CELLS = 4;
    private const float DARKEST = 0.3f;
    private const float UNDERSIDE_SHADE = 0.09f;

    private static readonly float[] OcclusionCells = [1.6f, 4, 8];

    private readonly Form form;
    private readonly Vicinity own;
    private readonly Vicinity[] others;
    private readonly Skinner skinner;
    private readonly Skeleton skeleton;
    private readonly float cell;
    private readonly int number;
    private readonly Lists lists;
    private Vector3 place = new(float.MaxValue);

    /// <param name="number">The form's number among its fellows.</param>
    public FormSurface(Form form, int number, IEnumerable<Form> fellows, Skeleton skeleton)
    {
        (this.form, this.number) = (form, number);
        this.skeleton = skeleton;
        own = new Vicinity(form);
        others = [.. fellows.Where(form.Meets).Select(other => new Vicinity(other))];
        skinner = new Skinner(form, skeleton);
        cell = form.Cell * own.Scale;

        var room = Spare<SurfaceNet.Room>.Take();
        var net = new SurfaceNet(form, IsHidden, room);

        // Room for every point and triangle of the net, most of which are kept, rather than doubling the lists as they fill.
        lists = Spare<Lists>.Take(net.Positions.Count, spare => spare.Points.Capacity);
        Points.Capacity = Math.Max(Points.Capacity, net.Positions.Count);
        Triangles.Capacity = Math.Max(Triangles.Capacity, net.Triangles.Count);
        var numbers = Spare.Fit(ref room.Numbers, net.Positions.Count);
        for (var i = 0; i < net.Positions.Count; i++)
            numbers[i] = AddPoint(net.Positions[i], net.Normals[i]);

        var (second, third) = form.Placement.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        for (var i = 0; i < net.Triangles.Count; i += 3)
        {
            var (a, b, c) = (numbers[net.Triangles[i]], numbers[net.Triangles[i + second]], numbers[net.Triangles[i + third]]);
            if (a >= 0 && b >= 0 && c >= 0)
                Triangles.AddRange(a, b, c);
        }

        Spare<SurfaceNet.Room>.Give(room);
    }

    public List<SurfacePoint> Points => lists.Points;

    public List<int> Triangles => lists.Triangles;

    /// <summary>Lends the lists to the next surface: the points and triangles are read no more.</summary>
    public void Free()
    {
        Points.Clear();
        Triangles.Clear();
        Spare<Lists>.Give(lists);
    }

    private bool IsHidden(Vector3 localCentre, float localRadius)
    {
        var (centre, radius) = (Vector3.Transform(localCentre, form.Placement), localRadius * own.Scale);
        foreach (var other in others)
        {
            other.MoveTo(centre, radius);
            if (other.Form.LastLevel >= form.LastLevel && other.Distance(centre) < -radius - HIDDEN_DEPTH)
                return true;
        }

        return false;
    }

    /// <summary>Returns the point's number, or -1 when another form covers it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int AddPoint(Vector3 localPosition, Vector3 localNormal)
    {
        var position = Vector3.Transform(localPosition, form.Placement);
        if (Vector3.Distance(position, place) > STRIDE_CELLS * cell)
            MoveTo(position);
        foreach (var other in others)
        {
            if (other.Form.LastLevel >= form.LastLevel && other.Distance(position) < -HIDDEN_DEPTH - cell / 2)
                return -1;
        }

        var normal = Vector3.TransformNormal(localNormal, form.Placement) / own.Scale;
        var paint = form.PaintAt(localPosition);
        var light = float.Lerp(DARKEST, 1, Openness(position, normal)) * (1 - UNDERSIDE_SHADE * (1 - normal.Y));
        paint = paint.Shaded(float.Lerp(light, 1, MathF.Min(1, 2 * paint.Finish.Z)));
        var weights = skinner.WeightsAt(position);
        Points.Add(new SurfacePoint(position, normal, paint, weights, Bend(weights), form.Importance, number));
        return Points.Count - 1;
    }

    private void MoveTo(Vector3 position)
    {
        place = position;
        var radius = (STRIDE_CELLS + OcclusionCells[^1] * 1.5f) * cell;
        own.MoveTo(position, radius);
        foreach (var other in others)
            other.MoveTo(position, radius);
        skinner.MoveTo(position, STRIDE_CELLS * cell);
    }

    private float Openness(Vector3 position, Vector3 normal)
    {
        var sum = 0f;
        foreach (var cells in OcclusionCells)
        {
            var probe = position + normal * cells * cell;
            var room = own.Distance(probe);
            foreach (var other in others)
                room = MathF.Min(room, other.Distance(probe));
            sum += Math.Clamp(room / (cells * cell * 0.85f), 0, 1);
        }

        return sum / OcclusionCells.Length;
    }

    /// <summary>Swings between 0 and 1 across every joint, which makes the thinning leave vertices there to bend with.</summary>
    private float Bend(BoneWeights weights)
    {
        float Side(int bone) => skeleton.DepthOf(bone) % 2;
        return Vector4.Dot(weights.Amounts,
            new Vector4(Side(weights.Bone0), Side(weights.Bone1), Side(weights.Bone2), Side(weights.Bone3)));
    }

    /// <summary>A surface's points and triangles, whose room is kept for another surface of about that size.</summary>
    public sealed class Lists
    {
        public List<SurfacePoint> Points { get; } = [];

        public List<int> Triangles { get; } = [];
    }
}
