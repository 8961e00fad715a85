using LastPost.Forge.Modelling;
using LastPost.Forge.Motion;

namespace LastPost.Content.Weapons;

/// <summary>What is heard during a reload.</summary>
internal enum ReloadNoise
{
    MagazineOut,
    MagazineIn,
    Action,
}

internal sealed record Reloading(Keys<Stance> Keys, params (float Time, ReloadNoise Noise)[] Noises);

/// <summary>How one gun looks and moves, in the millimetres of <see cref="Gunsmith"/>.</summary>
internal abstract class GunDesign
{
    protected GunDesign() =>
        Pieces = new(() => [Gunsmith.Model(DrawBody), Gunsmith.Model(DrawAction, ActionPivot), Gunsmith.Model(DrawMagazine)]);

    /// <summary>The body, the action and the magazine, in the order of their bones.</summary>
    public Made<ModelPart[][]> Pieces { get; }

    /// <summary>Where the gun is held at the hip, from the eye.</summary>
    public abstract Offset Hip { get; }

    /// <summary>Where the eye is when the gun is aimed: on the line of its sights.</summary>
    public abstract Vector3 Eye { get; }

    public abstract Vector3 Muzzle { get; }

    public abstract Vector3 EjectionPort { get; }

    public virtual Vector3 ActionPivot => Vector3.Zero;

    /// <summary>Seconds into the shot at which a hand-worked action throws its case; none when the shot itself does.</summary>
    public virtual float? EjectsAt => null;

    public abstract Stance Rest { get; }

    /// <summary>How the arms hold a pose while the gun is up at the eye; as at the hip, unless a gun says otherwise.</summary>
    public virtual Stance Braced(Stance stance) => stance;

    public abstract Reloading Reload { get; }

    /// <param name="kick">1 at the hip; less when the gun is braced behind its sights.</param>
    public abstract Keys<Stance> Fire(float kick);

    protected abstract void DrawBody(MeshBuilder m);

    protected abstract void DrawAction(MeshBuilder m);

    protected abstract void DrawMagazine(MeshBuilder m);

    /// <summary>The pose at the height of the recoil.</summary>
    protected Stance Kicked(float back, float rise) => Rest.Nudged(new(0, rise * 0.7f, -back), new(-rise, rise * 0.12f, rise * -0.25f));

    /// <summary>A shot from a gun that cycles itself.</summary>
    protected Keys<Stance> SelfLoadingShot(float back, float rise, float actionTravel, float seconds) => new()
    {
        { 0, Kicked(back * 0.4f, rise * 0.2f) },
        { seconds * 0.12f, Kicked(back, rise * 0.8f) with { Action = new(new(0, 0, -actionTravel)) }, Arrival.Snap },
        { seconds * 0.3f, Kicked(back * 0.7f, rise) },
        { seconds * 0.7f, Kicked(back * -0.06f, rise * -0.08f) },
        { seconds, Rest },
    };

    /// <summary>The left hand changes the magazine and then works the action.</summary>
    /// <param name="shown">The gun, turned over to be worked on.</param>
    /// <param name="clear">The move that takes the magazine just out of its well.</param>
    protected Reloading MagazineChange(float seconds, Offset shown, Grasp onMagazine, Vector3 clear, Grasp onAction, float actionTravel)
    {
        var open = Rest with { Gun = shown };
        var level = Rest with { Gun = new(shown.Shift * 0.6f, shown.Turn * new Vector3(0.5f, 0.7f, -0.3f)) };
        var belt = clear + new Vector3(-40, -330, -90);
        var lettingGo = onAction.Moved(new(-30, -10, -actionTravel)).With(Fingers.Loose);
        var keys = new Keys<Stance>
        {
            { 0, Rest },
            { seconds * 0.13f, open.Drawing(onMagazine, Vector3.Zero) },
            { seconds * 0.21f, open.Drawing(onMagazine, clear).Nudged(new(0, -8, 0), new(3, 0, 2)) },
            { seconds * 0.32f, open.Drawing(onMagazine, belt).Nudged(new(0, 6, 0), new(-2, 0, -2)) },
            { seconds * 0.39f, open.Drawing(onMagazine, belt) },
            { seconds * 0.52f, open.Drawing(onMagazine, clear).Nudged(new(0, -6, 0), new(2, 0, 0)) },
            { seconds * 0.59f, open.Drawing(onMagazine, Vector3.Zero), Arrival.Strike },
            { seconds * 0.63f, open.Drawing(onMagazine, Vector3.Zero).Nudged(new(4, 16, 0), new(-5, 0, 3)), Arrival.Snap },
            { seconds * 0.73f, level.Racking(onAction, 0) },
            { seconds * 0.8f, level.Racking(onAction, actionTravel).Nudged(new(0, 0, -14), new(-3, 0, 0)) },
            { seconds * 0.83f, level.Nudged(new(0, 0, 10), new(2, 0, 0)) with { Left = lettingGo }, Arrival.Strike },
            { seconds, Rest },
        };
        return new(
            keys, (seconds * 0.13f, ReloadNoise.MagazineOut), (seconds * 0.55f, ReloadNoise.MagazineIn),
            (seconds * 0.74f, ReloadNoise.Action));
    }
}
