using LastPost.Content.Effects;
using LastPost.Content.Weapons;

namespace LastPost.Content.Arenas;

/// <summary>Which of the scene's parents a fixture goes under, and so what switches it off.</summary>
public enum Holder
{
    /// <summary>Always there.</summary>
    Scenery,

    /// <summary>Goes with the setting for particles.</summary>
    Effects,

    /// <summary>Goes with the setting for fog.</summary>
    Fog,

    Interactables,
    Destructibles,
}

/// <summary>Something that is not baked, but built on the main thread: under a parent at the world's origin, at a position.</summary>
public readonly record struct Fixture(Holder Holder, Vector3 Position, Action<SceneObject, Vector3> Build);


public sealed partial class Site
{
    private int barrels;

    public List<Fixture> Fixtures { get; } = [];

    /// <summary>Has something built in each load of the scene, whatever the current section.</summary>
    public void Place(Holder holder, Vector3 at, Action<SceneObject, Vector3> build) => Fixtures.Add(new Fixture(holder, World(at), build));

    /// <summary>
    /// Explodes. It is absent unless a level switches on "barrel_" and its number, counted from 1 in the order of placing.
    /// </summary>
    public void Barrel(Vector3 at)
    {
        var name = $"barrel_{++barrels}";
        Place(Holder.Interactables, at, (parent, place) => Props.Barrel(parent.Child(name, active: false), place));
    }

    public void Crate(Vector3 at, float yaw = 0) => Place(Holder.Destructibles, at, (parent, place) => Props.Crate(parent, place, yaw));

    public void GasBottle(Vector3 at) => Place(Holder.Destructibles, at, (parent, place) => Props.GasBottle(parent, place));

    public void TinCan(Vector3 at) => Place(Holder.Destructibles, at, (parent, place) => Props.TinCan(parent, place));

    /// <summary>Flames on a base so many metres wide, with their light.</summary>
    public void Fire(Vector3 at, float size)
    {
        Place(Holder.Effects, at, (parent, place) => FireEffects.Fire(parent, place, size));
        Lamp(at + Vector3.UnitY * (0.3f + size / 2), Palette.Flame, power: 2.2f + size, range: 4 + 3.5f * size);
        Halo(Palette.Flame.WithAlpha(0.3f), at + Vector3.UnitY * size * 0.4f, size * 3);
        using var facing = FacingThePosts(at);
        Shine(Marks.Flames, Colour.White.WithAlpha(0.8f), new(0, size * 0.55f, 0), new(size * 1.1f, size * 1.3f));
    }

    /// <summary>
    /// A live spot light that plays over whoever walks across a place on the ground. The light culler lets it burn only while it can
    /// see where the beam lands, so that place gets a catch plate.
    /// </summary>
    public void Accent(Vector3 at, Vector3 ground, Colour colour)
    {
        var (target, reach) = (World(ground), 2 * Vector3.Distance(at, ground));
        Place(Holder.Scenery, at, (parent, place) =>
        {
            var lamp = parent.Child("Accent", place);
            lamp.Transform.LocalRotation = Rotation.Look(target - place);
            var light = new Light { Shape = LightShape.Spot, Colour = colour, Intensity = 2, Range = reach, SpotDegrees = 75 };
            lamp.Add(light).Recorded($"Accent {target.Z:0}");
            var plate = parent.Child("Ground under an accent", target);
            plate.Layer = Layers.IndexOf("HiddenLightDeco");
            plate.Add(new BoxCollider { Size = new Vector3(1, 0.02f, 1) });
        });
    }

    public void Smoke(Vector3 at, float height) =>
        Place(Holder.Effects, at, (parent, place) => FireEffects.SmokeColumn(parent, place, height));

    public void Steam(Vector3 at, float size) => Place(Holder.Effects, at, (parent, place) => FireEffects.Steam(parent, place, size: size));

    public void Sparks(Vector3 at) => Place(Holder.Effects, at, (parent, place) => FireEffects.Sparks(parent, place));

    /// <summary>Banks that drift over so many metres in x and z. They are dear to draw: keep them away from the posts.</summary>
    public void Mist(Vector3 at, Vector2 area, Colour colour) =>
        Place(Holder.Fog, at, (parent, place) => AirEffects.GroundFog(parent, place, area, colour));

    /// <summary>Specks in the air, which the level moves to whichever post it uses.</summary>
    public void Dust(Colour colour) => Place(Holder.Effects, Vector3.Zero, (parent, _) => AirEffects.DustMotes(parent, colour));
}
