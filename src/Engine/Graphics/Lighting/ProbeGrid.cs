namespace LastPost.Engine.Graphics;

/// <summary>Baked light for whatever moves, without the direct sun, on a regular grid whose first probe is at the origin given.</summary>
public sealed class ProbeGrid(Vector3 origin, Vector3 spacing, int countX, int countY, int countZ)
{
    /// <summary>Ordered by x, then y, then z. <see cref="PositionOf"/> tells where each is.</summary>
    public AmbientCube[] Probes { get; } = new AmbientCube[countX * countY * countZ];

    public Vector3 PositionOf(int index) =>
        origin + spacing * new Vector3(index % countX, index / countX % countY, index / (countX * countY));

    /// <summary>The blend of the eight probes around a point; outside the grid, the light at its edge.</summary>
    public AmbientCube Sample(Vector3 point)
    {
        var last = new Vector3(countX - 1, countY - 1, countZ - 1);
        var cell = Vector3.MinNumber(Vector3.MaxNumber((point - origin) / spacing, Vector3.Zero), last);
        var low = Vector3.Truncate(cell);
        var sum = default(AmbientCube);
        for (var corner = 0; corner < 8; corner++)
        {
            var at = low + new Vector3(corner & 1, corner >> 1 & 1, corner >> 2);
            var share = Vector3.One - Vector3.Abs(cell - at);
            if (share.X * share.Y * share.Z is > 0 and var weight)
            {
                sum += Probes[(int)at.X + countX * ((int)at.Y + countY * (int)at.Z)] * weight;
            }
        }

        return sum;
    }
}
