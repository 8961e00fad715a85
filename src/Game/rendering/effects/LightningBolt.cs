namespace LastPost.Rendering;

/// <summary>Bends the beam on its object into a new jagged bolt each time it is fired.</summary>
public sealed class LightningBolt : Component
{
    private const int POINTS = 24;
    private const float JAGGEDNESS = 0.035f;

    public Vector3 start;
    public Vector3 end;

    public void Fire()
    {
        var beam = Require<Beam>();
        if (beam.Points.Length != POINTS)
            beam.Points = new Vector3[POINTS];

        var drift = Vector3.Zero;
        for (var index = 0; index < POINTS; index++)
        {
            beam.Points[index] = Vector3.Lerp(start, end, index / (POINTS - 1f)) + drift;
            drift += Dice.Looks.InSphere().Flat * (JAGGEDNESS * Vector3.Distance(start, end));
        }

        beam.Enabled = true;
    }

    public void Clear() => Require<Beam>().Enabled = false;
}
