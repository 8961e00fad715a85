namespace LastPost.Content.Arenas;

/// <summary>What makes a floor look wet.</summary>
[CompiledOnFirstCall]
public static class WetGround
{
    extension(Site site)
    {
        /// <summary>Standing water, strewn over an ellipse with the given radii along x and z.</summary>
        public void Puddles(Vector3 at, Vector2 radii, int count)
        {
            for (var i = 0; i < count; i++)
            {
                var (offset, size) = (site.Dice.InCircle() * radii, new Vector2(site.Dice.Range(1.5f, 3), site.Dice.Range(2f, 4.5f)));
                site.Stain(
                    Marks.Puddle,
                    Palette.Soot.WithAlpha(0.85f),
                    at + new Vector3(offset.X, 0, offset.Y),
                    size,
                    site.Dice.Spread(60),
                    gloss: 1);
            }
        }

        /// <summary>The streak that a light leaves on wet ground, between it and the post that sees it.</summary>
        public void Reflection(Colour tint, Vector3 light, float length)
        {
            var at = site.World(light);
            var post = site.PostSeeing(at) with { Y = 0 };
            var mirror = Vector3.Lerp(post, at with { Y = 0 }, MathF.Sqrt(Site.EYE_HEIGHT / (Site.EYE_HEIGHT + at.Y)));
            using var world = site.InTheWorld();
            site.Gleam(tint, mirror, new(1.3f, length * 1.6f));
        }
    }
}
