namespace LastPost.Desktop;

/// <summary>
/// A shader's first use can cost a third of a second. This uses, one a frame and unseen, those that the first shot or death would
/// otherwise bring in during a fight. It starts over whenever the quality or the kind of lighting changes.
/// </summary>
internal sealed class Rehearsal(ModelPainter models, BatchPainter batches)
{
    private static readonly Mesh Speck = new()
    {
        Positions = new Vector3[3],
        Normals = [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY],
        Weights = [BoneWeights.Rigid(0), BoneWeights.Rigid(0), BoneWeights.Rigid(0)],
        Indices = [0, 1, 2],
    };

    private readonly TriangleBatch effect = new();
    private (int Level, bool HasSun) setting = (-1, false);
    private int next;

    /// <summary>Each is a triangle without area, at the first of any poses.</summary>
    public static ModelDraw[] Draws { get; } = [.. ListDraws()];

    public void Continue(View view)
    {
        if (view.Background.Solid.Count == 0 || view.Camera.Target is not null) return;
        if (setting != (Quality.Level, view.HasSun)) (setting, next) = ((Quality.Level, view.HasSun), 0);
        if (next > Draws.Length) return;

        if (next < Draws.Length)
        {
            models.Paint(Draws[next], [Matrix4x4.Identity], view.HasSun);
        }
        else
        {
            effect.Clear();
            effect.AddQuad(Texture.White, default, default, default, default);
            batches.PaintInWorld(effect, Quality.DepthTexture);
        }

        next++;
    }

    private static IEnumerable<ModelDraw> ListDraws()
    {
        var dissolving = new Material("Dissolving", Shading.Creature);
        dissolving.Set(MaterialProperty.Dissolve, 0.5f);
        foreach (var bones in new[] { 4, 2, 1, 0 })
        {
            yield return new ModelDraw(Speck, 0, new Material("Whole", Shading.Creature), null, 0..1, bones);
            yield return new ModelDraw(Speck, 0, dissolving, null, 0..1, bones);
        }

        yield return new ModelDraw(Speck, 0, new Material("Casing", Shading.Gear), null, 0..1, 0);
        yield return new ModelDraw(Speck, 0, new Material("Debris"), null, 0..1, 0);
    }
}
