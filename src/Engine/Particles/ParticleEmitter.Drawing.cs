/*
 * Turns the emitter's living particles into draw data for one view, either as copies of a mesh or
 * as textured squares. Both ways first pass each particle through AsShown, which gives its world
 * position and present size, and then add to the view's own lists. Copies share one draw and one
 * ambient light. Squares share one light colour, but each gets its own tint, sheet cell and axes.
 */
namespace LastPost.Engine.Particles;

public sealed partial class ParticleEmitter
{
    /// <summary>Lit particles know nothing of shadows, so they take this share of the sun everywhere.</summary>
    private const float SUN_SHARE = 0.25f;

    /// <summary>
    /// Copies need both a mesh and a material; a look with only one of them is drawn as squares.
    /// </summary>
    internal override void Draw(View view, float distance)
    {
        if (Look is { Mesh: { } mesh, Material: { } material }) DrawCopies(view, mesh, material, distance);
        else DrawSquares(view);
    }

    private void DrawCopies(View view, Mesh mesh, Material material, float distance)
    {
        var first = view.Poses.Count;
        // At most MOST_POSES copies are drawn; beyond that, those at the front of Living are left
        // out.
        foreach (ref readonly var stored in Living[Math.Max(0, ParticleCount - View.MOST_POSES)..])
        {
            var particle = AsShown(stored);
            // Derived from the seed alone, so a particle tumbles about the same axis every frame.
            // Adding one keeps seed 0 from giving a zero vector, which has no direction.
            var axis = Vector3.Sin(new Vector3(37, 59, 83) * particle.Seed + Vector3.One).Normalised;
            var turn = Matrix4x4.CreateFromAxisAngle(axis, particle.Angle);
            view.Poses.Add(Matrix4x4.CreateScale(particle.Size) * turn * Matrix4x4.CreateTranslation(particle.Position));
        }

        // The draw finds its poses by range, so nothing else may add to view.Poses between taking
        // first and this line.
        var copies = new ModelDraw(mesh, 0, material, null, first..view.Poses.Count, 0) { Bounds = Bounds };
        view.LayerFor(this).Solid.Add(copies with { Ambient = view.Atmosphere.AmbientAt(Bounds.Centre), Distance = distance });
    }

    private void DrawSquares(View view)
    {
        var batch = view.BatchFor(this);
        var light = Look.IsLit ? LightAround(view.Atmosphere) : Colour.White;
        var cellSize = 1f / Look.Columns;
        foreach (ref readonly var stored in Living)
        {
            var particle = AsShown(stored);
            var tint = particle.Colour * light * (ColourOverLife?.Evaluate(particle.Age) ?? Colour.White);
            // With NearFade 2, a particle 1.5 m from the eye keeps half its alpha, and one at 1 m
            // is skipped below.
            var nearness = Look.NearFade > 0
                ? Mathx.InverseLerp(Look.NearFade / 2, Look.NearFade, Vector3.Distance(particle.Position, view.Eye))
                : 1;
            if (tint.A * nearness <= 0) continue;

            // The cap matters when the seed is 1: with 4 cells it would give 4, one past the last.
            var cell = Look.FirstCell + Math.Min((int)(particle.Seed * Look.Cells), Look.Cells - 1);
            // Cells count from the top row while v rises upwards. With 4 columns, cell 5 is column
            // 1 of row 1, so its lower left corner is (0.25, 0.5).
            var uv = new Vector2(cell % Look.Columns, Look.Columns - 1 - cell / Look.Columns) * cellSize;
            var (centre, right, up) = Square(particle, view);
            var style = new BatchVertex(centre, uv, tint.WithAlpha(tint.A * nearness))
            {
                Edge = Look.Erosion?.Evaluate(particle.Age) ?? 0,
                Softness = Look.Softness,
                Additive = Look.Additive,
                Glow = Look.Glow,
                Soft = Look.SoftReach,
            };
            batch.AddQuad(
                Look.Sheet,
                Corner(style, -right - up, Vector2.Zero),
                Corner(style, up - right, new Vector2(0, cellSize)),
                Corner(style, right + up, new Vector2(cellSize)),
                Corner(style, right - up, new Vector2(cellSize, 0)));
        }
    }

    private BatchVertex Corner(BatchVertex vertex, Vector3 offset, Vector2 uvOffset)
    {
        vertex.Position += offset;
        vertex.Uv += uvOffset;
        // Worked out per corner, so the fade runs across the square: 1 at the floor, 0 at
        // FloorFade above it.
        vertex.Sunk = Look.FloorFade > 0 ? 1 - (vertex.Position.Y - Floor) / Look.FloorFade : 0;
        return vertex;
    }

    /// <summary>The particle in the world's space, at its present size.</summary>
    private Particle AsShown(Particle particle)
    {
        particle.Size *= SizeOverLife?.Evaluate(particle.Age) ?? 1;
        if (Space == ParticleSpace.World) return particle;
        particle.Position = Transform.PointToWorld(particle.Position);
        particle.Velocity = Transform.DirectionToWorld(particle.Velocity);
        particle.Size *= Transform.WorldScale.X;
        return particle;
    }

    private (Vector3 Centre, Vector3 Right, Vector3 Up) Square(in Particle particle, View view)
    {
        var half = particle.Size / 2;
        if (Look.Facing == ParticleFacing.Streak)
        {
            var heading = particle.Velocity.Normalised;
            var speed = particle.Velocity.Length();

            // The tail never reaches back past where the particle was born.
            var length = half * Look.Aspect + speed * Math.Min(Look.StreakSeconds, particle.Age / particle.Pace) / 2;
            // Shifts the centre back so that the front end stays half * Aspect ahead of the
            // particle and only the tail grows with speed.
            var centre = particle.Position - heading * (length - half * Look.Aspect);
            return (centre, Vector3.Cross(heading, centre - view.Eye).Normalised * half, heading * length);
        }

        // Upright squares stay vertical however the camera pitches, and the seed mirrors some of
        // them.
        var (right, up) = Look.Facing switch
        {
            ParticleFacing.Upright => (view.Camera.Transform.Right.Flat.Normalised * (particle.Seed * 64 % 2 < 1 ? 1 : -1), Vector3.UnitY),
            ParticleFacing.Ground => (Vector3.UnitX, Vector3.UnitZ),
            ParticleFacing.Emitter => (Transform.Right, Transform.Up),
            _ => (view.Camera.Transform.Right, view.Camera.Transform.Up),
        };
        var (sine, cosine) = MathF.SinCos(Look.Facing == ParticleFacing.Upright ? 0 : particle.Angle);
        // Turns both axes by the angle within their own plane, so they stay at right angles.
        return (particle.Position, (right * cosine + up * sine) * half, (up * cosine - right * sine) * (half * Look.Aspect));
    }

    private Colour LightAround(Atmosphere atmosphere)
    {
        var sun = atmosphere.SunColour.Linear.Rgb * (atmosphere.SunStrength * SUN_SHARE);
        // The lights are summed as linear values, and the root brings them back to roughly display
        // values: 0.25 becomes 0.5.
        return new Colour(Vector3.SquareRoot(atmosphere.AmbientAt(Bounds.Centre).Mean + sun + atmosphere.FillLight.Linear.Rgb));
    }
}
