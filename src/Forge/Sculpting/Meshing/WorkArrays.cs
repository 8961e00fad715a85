namespace LastPost.Forge.Sculpting;

/// <summary>The large arrays that a body needs while it is made. Each is at least as long as the body wants, and seldom just as long.</summary>
internal sealed class WorkArrays
{
    public SurfacePoint[] Points = [];
    public int[] Corners = [];
    public Vector3[] Normals = [];
    public Quadric[] Quadrics = [];
    public int[] FanStarts = [];
    public int[] Fans = [];
    public bool[] IsBusy = [];
    public float[] Costs = [];
    public (int From, int To)[] Folds = [];
}
