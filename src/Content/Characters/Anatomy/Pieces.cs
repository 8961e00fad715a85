namespace LastPost.Content.Characters;

/// <summary>The meshes that a creature comes apart into. A limb is named after the first bone that goes with it.</summary>
internal static class Pieces
{
    public const string TRUNK = "Trunk";
    public const string HELMET = "Helmet";

    public static string Of(string bone)
    {
        foreach (var flank in Flank.Both)
        {
            if (bone == flank.Forearm || bone == flank.Hand || bone == flank.Fingers)
                return flank.Forearm;
            if (bone == flank.Shin || bone == flank.Foot)
                return flank.Shin;
        }

        return bone is Bones.HEAD or Bones.JAW ? Bones.HEAD : TRUNK;
    }
}
