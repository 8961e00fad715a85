namespace LastPost.Enemies;

internal static class Skinning
{
    /// <summary>For a figure close to the player. The low quality of a small device would otherwise crease it.</summary>
    public static BonesPerVertex Full => GraphicsSettingsController.Is4GBDevice() ? BonesPerVertex.Four : BonesPerVertex.Automatic;

    public static void Set(List<SkinnedModel> skins, BonesPerVertex bones)
    {
        foreach (var skin in skins)
            skin.BonesPerVertex = bones;
    }
}
