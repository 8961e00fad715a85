namespace LastPost.Content.Characters;

/// <summary>The names of the bones that every creature has one of.</summary>
internal static class Bones
{
    public const string HIPS = "Hips";
    public const string SPINE = "Spine";
    public const string CHEST = "Chest";
    public const string NECK = "Neck";
    public const string HEAD = "Head";
    public const string JAW = "Jaw";
    public const string HAT = "Hat";
    public const string TAIL = "Tail";
}
