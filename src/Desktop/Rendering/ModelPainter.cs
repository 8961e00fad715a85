using System.Runtime.InteropServices;

namespace LastPost.Desktop;

/// <summary>Draws meshes: in colour, or as shadows.</summary>
internal sealed class ModelPainter(Device device, ShaderLibrary shaders, TextureStore textures)
{
    private const float OVERLAY_BIAS = -1.5f;
    private const float SHADOW_BIAS = 1.5f;
    private const float DEPTH_FIRST_BIAS = 1f;

    /// <summary>Metres by which a surface is lifted before it is looked up in the figures' map, and some for the filter's reach.</summary>
    private const float FIGURE_SHADOW_MARGIN = 0.1f;

    /// <summary>The draws are nearest first, and the nearest hide the most; the rest are not worth a second call.</summary>
    private const int MOST_DEPTH_FIRST = 32;

    private readonly ResidentCache<Mesh, MeshBuffers> meshes = new(_ => new MeshBuffers(device));
    private readonly Vector4[] poseRows = new Vector4[3 * View.MOST_POSES];
    private readonly LampRows[] lamps = new LampRows[Quality.MOST_LAMPS];
    private readonly LampRows[] nearLamps = new LampRows[Quality.MOST_LAMPS];
    private int lampCount;
    private Frustum? figureShadowSides;

    public static void SetMaterial(ShaderProgram program, in ModelDraw draw)
    {
        var surface = new Vector4(
            draw.Value(MaterialProperty.Gloss), draw.Value(MaterialProperty.Metal), draw.Value(MaterialProperty.Emission),
            draw.Value(MaterialProperty.Mottle));
        var creature = new Vector4(
            draw.Value(MaterialProperty.Dissolve),
            draw.Value(MaterialProperty.Outline),
            draw.Value(MaterialProperty.OutlineAlarm),
            draw.Value(MaterialProperty.OutlinePower));
        program.Set("uMaterial", draw.Tint.Linear.Rgba, draw.Tiling, surface, creature);
        program.Set("uCover", new Vector2(draw.Material.Fogginess, draw.Material.Blending == Blending.Additive ? 0 : 1));
    }

    public void Paint(List<ModelDraw> draws, View view)
    {
        lampCount = view.Lamps.Count;
        for (var i = 0; i < lampCount; i++) lamps[i] = new LampRows(view.Lamps[i]);
        figureShadowSides = view.FigureCasters.Count == 0
            ? null
            : new Frustum(view.FigureShadow * Matrix4x4.CreateScale(1, 1, 0) * Matrix4x4.CreateTranslation(0, 0, 0.5f));
        foreach (ref readonly var draw in CollectionsMarshal.AsSpan(draws)) Paint(draw, CollectionsMarshal.AsSpan(view.Poses), view.HasSun);
    }

    public void Paint(in ModelDraw draw, ReadOnlySpan<Matrix4x4> poses, bool hasSun)
    {
        var material = draw.Material;
        var features = FeaturesOf(draw, hasSun) | Features.Matte.If(IsMatte(draw));
        var shader = material.Shading == Shading.Sea ? "Sea" : "Model";
        var program = shaders.Use(shader, shader, features, draw.Bones);
        if (draw.Texture is { } picture) textures.Bind(Slot.Picture, picture, isOnSurface: true);
        if ((features & Features.NormalMap) != 0) textures.Bind(Slot.NormalMap, material.NormalMap!, isOnSurface: true);

        var ambient = draw.Ambient;
        program.Set("uAmbient", ambient.Right, ambient.Left, ambient.Up, ambient.Down, ambient.Forward, ambient.Back);
        SetNearLamps(program, draw.Bounds);
        if ((features & Features.FigureShadows) != 0) program.Set("uFigureShadowLookups", IsOnFigureShadows(draw.Bounds));
        device.Set(material.IsSeeThrough ? Cover.Blended : Cover.Solid, material.IsTwoSided, material.IsOverlay ? OVERLAY_BIAS : 0);
        Submit(program, draw, poses);
    }

    public void PaintShadows(ReadOnlySpan<ModelDraw> draws, ReadOnlySpan<Matrix4x4> poses, in Matrix4x4 projection)
    {
        var sunView = ClipSpace.ForOpenGl(projection);
        foreach (ref readonly var draw in draws)
        {
            var stencil = draw.Material.Blending == Blending.Cutout ? draw.Texture : null;
            var program = shaders.Use("Shadow", "Shadow", Features.Cutout.If(stencil is not null), Math.Min(draw.Bones, 2));
            if (stencil is not null) textures.Bind(Slot.Picture, stencil);
            program.Set("uSunView", sunView);

            // Scenery is often a single skin, with nothing on the side that the player never sees.
            device.Set(Cover.Solid, isTwoSided: draw.Bones == 0, SHADOW_BIAS);
            Submit(program, draw, poses);
        }
    }

    /// <summary>
    /// Lays down the depth of the nearest scenery alone, a little farther than it is, so that what it hides is not shaded.
    /// Figures are left out: they are small, and posing them twice would cost more than it saves.
    /// </summary>
    public void PaintDepth(List<ModelDraw> draws, View view)
    {
        var eyeView = ClipSpace.ForOpenGl(view.Camera.ViewProjection);
        device.Gl.ColorMask(false, false, false, false);
        var left = MOST_DEPTH_FIRST;
        foreach (ref readonly var draw in CollectionsMarshal.AsSpan(draws))
        {
            if (draw.Bones != 0 || draw.Material.IsOverlay || draw.Material.Shading == Shading.Sea) continue;
            if (left-- == 0) break;
            var stencil = draw.Material.Blending == Blending.Cutout ? draw.Texture : null;
            var program = shaders.Use("Shadow", "Shadow", Features.FromEye | Features.Cutout.If(stencil is not null));
            if (stencil is not null) textures.Bind(Slot.Picture, stencil);
            program.Set("uSunView", eyeView);
            device.Set(Cover.Solid, draw.Material.IsTwoSided, DEPTH_FIRST_BIAS);
            Submit(program, draw, CollectionsMarshal.AsSpan(view.Poses));
        }

        device.Gl.ColorMask(true, true, true, true);
    }

    public void EndFrame() => meshes.EndFrame();

    public void PassOver() => meshes.PassOver();

    private static Features FeaturesOf(in ModelDraw draw, bool hasSun)
    {
        var (material, quality) = (draw.Material, Quality.Current);
        if (material.Shading == Shading.Sea) return Features.None;

        var features = Features.Textured.If(draw.Texture is not null)
            | Features.SeeThrough.If(material.IsSeeThrough)
            | Features.Cutout.If(material.Blending == Blending.Cutout || draw.Value(MaterialProperty.Dissolve) > 0);
        if (material.Shading is Shading.Unlit or Shading.Sky) return features | Features.Unlit;

        // The gun and the gloves are always in view, and the lines along their bevels would blur if only their corners were lit.
        return features
            | Features.Creature.If(material.Shading == Shading.Creature)
            | Features.Gear.If(material.Shading == Shading.Gear)
            | Features.NormalMap.If(quality.NormalMaps && material.NormalMap is not null)
            | Features.VertexLight.If(quality.VertexLighting && material.Shading != Shading.Gear)
            | Features.Sunlit.If(hasSun)
            | Features.SoftShadows.If(hasSun && quality.SoftShadows)
            | Features.FigureShadows.If(hasSun && quality.FigureShadows && material.Shading == Shading.Surface);
    }

    /// <summary>
    /// With no gloss and no metal in its material or in any of its vertices. Lit at each pixel, it skips the mirrored sky and the
    /// glints; lit at each vertex, it hands its pixels less.
    /// </summary>
    private bool IsMatte(in ModelDraw draw)
    {
        if (draw.Material.Shading != Shading.Surface) return false;
        var most = meshes[draw.Mesh].MostShine(draw.Mesh, draw.Submesh);
        return most.X + draw.Value(MaterialProperty.Gloss) <= 0 && most.Y + draw.Value(MaterialProperty.Metal) <= 0;
    }

    /// <summary>A draw is lit by the lamps that reach it, and its pixels pay nothing for the rest.</summary>
    private void SetNearLamps(ShaderProgram program, in Bounds bounds)
    {
        var count = 0;
        foreach (ref readonly var lamp in lamps.AsSpan(0, lampCount))
        {
            if (lamp.Reaches(bounds)) nearLamps[count++] = lamp;
        }

        program.Set("uLamps", MemoryMarshal.Cast<LampRows, Vector4>(nearLamps.AsSpan(0, count)));
        program.Set("uLampCount", count);
    }

    /// <summary>Whether any of a box lies under the figures' shadow map as the sun sees it: off its sides all is lit, at any depth.</summary>
    private bool IsOnFigureShadows(in Bounds bounds) => figureShadowSides?.Touches(bounds.Grown(FIGURE_SHADOW_MARGIN)) ?? false;

    private void Submit(ShaderProgram program, in ModelDraw draw, ReadOnlySpan<Matrix4x4> allPoses)
    {
        var poses = allPoses[draw.Poses];
        for (var i = 0; i < poses.Length; i++)
        {
            var rows = Matrix4x4.Transpose(poses[i]);
            (poseRows[3 * i], poseRows[3 * i + 1], poseRows[3 * i + 2]) = (rows.X, rows.Y, rows.Z);
        }

        program.Set("uPoses", poseRows.AsSpan(0, 3 * poses.Length));
        SetMaterial(program, draw);
        device.Gl.FrontFace(poses[0].GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        var buffers = meshes[draw.Mesh];
        buffers.Bind(draw.Mesh);
        var (first, count) = draw.Mesh.SubmeshAt(draw.Submesh);
        device.DrawIndexed(first, count, buffers.VerticesOf(draw.Submesh), draw.Bones == 0 ? poses.Length : 1);
    }
}
