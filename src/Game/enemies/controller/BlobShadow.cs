namespace LastPost.Enemies;

/// <summary>The soft dark patch under a figure. All of them share one material and differ only in what they lay over it.</summary>
internal static class BlobShadow
{
    private const string CHILD_NAME = "ShadowPlane";
    private const float SIZE = 1.7f;

    private static readonly Vector4 AtlasCell = new(1, 1, 2, 2);
    private static readonly Vector4 AtlasInset = new(0.9f, 0.9f, 0.05f, 0.05f);
    private static readonly Colour HalfWhite = Colour.White.WithAlpha(0.5f);

    private static Material? sharedShadowMaterial;

    /// <summary>Sets up the shadow that the template names or, if it names none, the one among the figure's children.</summary>
    public static RigidModel? SetUp(Transform figure, RigidModel? named, float lift)
    {
        if ((named ?? figure.Find(CHILD_NAME)?.Owner.Get<RigidModel>()) is not { } shadow)
            return null;

        shadow.Owner.Layer = TagsLayersManager.TransparentEnvLayer;
        shadow.Transform.Position += Vector3.Up * lift;
        shadow.Material = sharedShadowMaterial ??= shadow.Material;
        shadow.Overrides.Set(MaterialProperty.Colour, HalfWhite);
        if (EnvironmentalManager.instance?.GetGroundHoleSharedMaterial() is { } atlas)
        {
            shadow.Transform.LocalScale = new Vector3(SIZE);
            shadow.Material = atlas;
            shadow.Overrides.Set(MaterialProperty.AtlasCell, AtlasCell);
            shadow.Overrides.Set(MaterialProperty.AtlasInset, AtlasInset);
        }
        return shadow;
    }
}
