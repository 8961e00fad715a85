/*
 * Bakes one clip that blends from a walk into a roar stretched to fill the remaining time, with
 * the boss reaching the origin as the walk ends.
 */
using LastPost.Forge.Motion;

namespace LastPost.Content.Characters;

internal sealed partial class Actor
{
    /// <summary>A boss's whole entrance in one clip: it walks up to the origin, stops and roars. The hips carry the travel.</summary>
    public MotionClip Entrance(string name, MotionClip walk, float walkSeconds, float seconds)
    {
        const float SETTLE_SECONDS = 0.45f;
        var (roar, laps) = (Roar(name).Slowed((seconds - walkSeconds) / ROAR_SECONDS).Bake(puppet), walkSeconds / walk.Length);
        var clip = puppet.Skeleton.Bake(name, seconds, (time, posture) =>
        {
            var settled = Mathx.SmoothStep(walkSeconds - SETTLE_SECONDS, walkSeconds, time);
            var roaring = new Posture(puppet.Skeleton);
            roaring.Play(roar, (time - walkSeconds) / roar.Length);
            posture.Play(walk, time / walk.Length);
            // Taking off the travel at the walk's end starts the boss short of the origin and
            // brings this offset to zero at walkSeconds.
            posture[Bones.HIPS].Position += walk.TravelAt(time / walk.Length) - walk.TravelAt(laps);
            for (var bone = 0; bone < posture.Bones.Length; bone++)
                posture.Bones[bone] = BonePose.Blend(posture.Bones[bone], roaring.Bones[bone], settled);
        });
        // Two steps a lap: 3.5 laps give seven stomps, the last at walkSeconds.
        return clip with { Events = [.. Enumerable.Range(1, (int)(2 * laps)).Select(step => Cues.Stomp(step * walk.Length / 2))] };
    }
}
