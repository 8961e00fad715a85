namespace LastPost.Forge.Sculpting;

/// <summary>The strokes of one form that matter round a place, so that a run of nearby questions need not ask all of them.</summary>
internal sealed class Vicinity
{
    private readonly Stroke[] all;
    private readonly Stroke[] near;
    private readonly Matrix4x4 toLocal;
    private readonly (Vector3 Min, Vector3 Max) extent;
    private int count;

    public Vicinity(Form form)
    {
        Form = form;
        all = form.Strokes;
        near = new Stroke[all.Length];
        Matrix4x4.Invert(form.Placement, out toLocal);
        Scale = form.Scale;
        extent = Extents.Transform(form.Extent, form.Placement);
    }

    public Form Form { get; }

    public float Scale { get; }

    public void MoveTo(Vector3 centre, float radius) =>
        count = Extents.IsNear(extent, centre, radius) ? Stroke.Gather(all, Vector3.Transform(centre, toLocal), radius / Scale, near) : 0;

    public float Distance(Vector3 point) =>
        count == 0 ? Stroke.FAR : Stroke.Distance(near.AsSpan(0, count), Vector3.Transform(point, toLocal)) * Scale;
}
